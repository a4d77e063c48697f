using Velmora.Engine.Diagnostics;

namespace Velmora.App.Commands;

/// <summary>A tool's log lines, each on a line of the writer it is given, such as standard error.</summary>
public sealed class WriterLog(TextWriter writer) : ILogSink
{
    public void Write(string line) => writer.WriteLine(line);
}
