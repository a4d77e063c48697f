namespace Velmora.Engine.Diagnostics;

/// <summary>Keeps every line in memory, for tests that check the game's exact log texts.</summary>
public sealed class CapturedLog : ILogSink
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line) => _lines.Add(line);

    public bool Contains(string line) => _lines.Contains(line);

    public int Count(string line) => _lines.Count(l => l == line);

    public void Clear() => _lines.Clear();
}
