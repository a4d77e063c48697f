using System.Security.Cryptography;
using Velmora.Server.Hosting;

namespace Velmora.Server.Accounts;

/// <summary>
/// The key that hashes players' secrets: VELMORA_SERVER_KEY, else the file VELMORA_SERVER_KEY_FILE
/// names, else a file of 32 random bytes made once beside the embedded store, readable by its owner only.
/// Every server on one Redis needs the same key.
/// </summary>
public static class ServerKey
{
    private const int Length = 32;

    public static byte[] Load(ServerSettings settings)
    {
        if (settings.ServerKey is { Length: > 0 } key)
        {
            return key;
        }

        var file = settings.ServerKeyFile ?? Path.Combine(Path.GetDirectoryName(StoreLocation.Default().SqlitePath!)!, "server.key");
        if (File.Exists(file))
        {
            return File.ReadAllBytes(file);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var made = RandomNumberGenerator.GetBytes(Length);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var stream = new FileStream(file, options))
        {
            stream.Write(made);
        }

        return made;
    }
}
