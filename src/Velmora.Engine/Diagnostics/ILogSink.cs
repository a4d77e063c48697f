namespace Velmora.Engine.Diagnostics;

/// <summary>Receives each log line.</summary>
public interface ILogSink
{
    void Write(string line);
}
