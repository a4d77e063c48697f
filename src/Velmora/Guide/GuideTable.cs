namespace Velmora.Guide;

/// <summary>One table of the how-to-play screen: its name in the table list and its rules in plain words.</summary>
public sealed record GuideTable(string Name, IReadOnlyList<string> Lines);
