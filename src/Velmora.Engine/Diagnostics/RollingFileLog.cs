using System.Globalization;

namespace Velmora.Engine.Diagnostics;

/// <summary>
/// Appends lines to "velmora.log" in the data folder. When the file passes its size limit
/// it becomes "velmora.log.1" (replacing the older one) and a fresh file starts.
/// </summary>
public sealed class RollingFileLog : ILogSink, IDisposable
{
    public const string FileName = "velmora.log";
    private const long MaxBytes = 1024 * 1024;
    private readonly string _path;
    private StreamWriter _writer;

    public RollingFileLog(string folder)
    {
        Directory.CreateDirectory(folder);
        _path = Path.Combine(folder, FileName);
        _writer = Open();
    }

    public void Write(string line)
    {
        // Each line goes at the end of the file as it is now, not where this writer last left off:
        // .NET's append mode only seeks once, when the file opens, so another writer's lines would be overwritten.
        _writer.BaseStream.Seek(0, SeekOrigin.End);
        // The same stamp on every desktop: a Finnish locale would write 02.41.32, a Thai one the year 2569.
        _writer.Write(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture));
        _writer.WriteLine(line);
        _writer.Flush();
        if (_writer.BaseStream.Length > MaxBytes)
        {
            Roll();
        }
    }

    public void Dispose() => _writer.Dispose();

    private void Roll()
    {
        _writer.Dispose();
        File.Move(_path, _path + ".1", overwrite: true);
        _writer = Open();
    }

    // The log is the player's alone: made with mode 0600.
    private StreamWriter Open()
    {
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new StreamWriter(new FileStream(_path, options));
    }
}
