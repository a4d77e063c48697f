using System.Globalization;
using System.Text;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Diagnostics;

/// <summary>
/// Appends lines to "velmora.log" in the data folder. When the file passes its size limit
/// it becomes "velmora.log.1" (replacing the older one) and a fresh file starts. Each line goes
/// to the file whole, unbuffered: a line the disk has no room for is lost alone and never written
/// again later, so a full disk cannot make closing the log fail.
/// </summary>
public sealed class RollingFileLog : ILogSink, IDisposable
{
    public const string FileName = "velmora.log";
    private const long MaxBytes = 1024 * 1024;
    private readonly string _path;
    private FileStream _file;

    public RollingFileLog(string folder)
        : this(folder, FileName)
    {
    }

    /// <summary>A log under another name, such as a device that takes nothing.</summary>
    public RollingFileLog(string folder, string fileName)
    {
        Directory.CreateDirectory(folder);
        _path = Path.Combine(folder, fileName);
        _file = Open();
    }

    /// <exception cref="IOException">The line could not be written, as on a full disk.</exception>
    public void Write(string line)
    {
        // Each line goes at the end of the file as it is now, not where this writer last left off:
        // .NET's append mode only seeks once, when the file opens, so another writer's lines would be overwritten.
        _file.Seek(0, SeekOrigin.End);
        // The same stamp on every desktop: a Finnish locale would write 02.41.32, a Thai one the year 2569.
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture);
        _file.Write(Encoding.UTF8.GetBytes(stamp + line + Environment.NewLine));
        if (_file.Length > MaxBytes)
        {
            Roll();
        }
    }

    public void Dispose() => _file.Dispose();

    private void Roll()
    {
        _file.Dispose();
        File.Move(_path, _path + ".1", overwrite: true);
        _file = Open();
    }

    // The log is the player's alone (mode 0600), and a link put in its place is refused, never appended to.
    private FileStream Open() => LinkFreeFile.OpenForAppending(_path);
}
