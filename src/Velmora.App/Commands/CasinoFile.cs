using System.Text.Json;
using Velmora.Campaign;
using Velmora.Engine.Serialization;
using Velmora.Profile;

namespace Velmora.App.Commands;

/// <summary>A casino record given on the command line as a JSON file: a regular file of at most 1 MB.</summary>
public static class CasinoFile
{
    /// <summary>The most a casino file may hold; a record is a few hundred bytes.</summary>
    public const int MaxBytes = 1024 * 1024;

    /// <summary>Reads the record; when the file cannot be used says why on <paramref name="error"/> and returns false.</summary>
    public static bool TryRead(string file, TextWriter error, out Casino? casino)
    {
        casino = null;
        try
        {
            if (!RegularFile.IsRegularOrMissing(file))
            {
                return Refuse(file, error, "it is not a regular file.");
            }

            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
            var text = new byte[MaxBytes + 1];
            var length = stream.ReadAtLeast(text, text.Length, throwOnEndOfStream: false);
            if (length > MaxBytes)
            {
                return Refuse(file, error, "it is larger than 1 MB.");
            }

            using var reader = new StreamReader(new MemoryStream(text, 0, length));
            casino = Json.Deserialize<Casino>(reader.ReadToEnd());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return Refuse(file, error, e.Message);
        }

        if (casino is null || casino.id.Length == 0)
        {
            error.WriteLine($"The casino file '{file}' holds no casino with an id.");
            return false;
        }

        if (ProfileKeys.IsFixed(casino.id))
        {
            error.WriteLine($"The casino file '{file}' has the id '{casino.id}', a key of the player's profile; give the casino another id.");
            return false;
        }

        return true;
    }

    private static bool Refuse(string file, TextWriter error, string reason)
    {
        error.WriteLine($"The casino file '{file}' cannot be read: {reason}");
        return false;
    }
}
