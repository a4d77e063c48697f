namespace Velmora.Engine.Diagnostics;

/// <summary>
/// The engine's log: one line per message, handed to every attached sink.
/// The desktop attaches a rolling file; the test host captures the lines.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = new();
    private readonly HashSet<string> _topics = new();

    public void Attach(ILogSink sink) => _sinks.Add(sink);

    /// <summary>
    /// True the first time <paramref name="topic"/> is named to this log, false ever after: a fault
    /// met at every read, such as a stored value out of range, is written once.
    /// </summary>
    public bool IsNew(string topic) => _topics.Add(topic);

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
