namespace Velmora.Engine.Diagnostics;

/// <summary>
/// The engine's log: one line per message, handed to every attached sink.
/// The desktop attaches a rolling file; the test host captures the lines.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = new();

    public void Attach(ILogSink sink) => _sinks.Add(sink);

    /// <summary>Writes one line. Sinks that fail are skipped; logging never throws.</summary>
    public void Write(string line)
    {
        for (var i = 0; i < _sinks.Count; i++)
        {
            try
            {
                _sinks[i].Write(line);
            }
            catch (Exception)
            {
                // A broken sink must not break the game; the other sinks still get the line.
            }
        }
    }
}
