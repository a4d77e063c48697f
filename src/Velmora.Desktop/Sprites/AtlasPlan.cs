namespace Velmora.Desktop.Sprites;

/// <summary>
/// Where every sprite goes: the size of each atlas page and, per sprite, its page and the
/// top-left corner of its pixels there.
/// </summary>
internal sealed record AtlasPlan(IReadOnlyList<(int Width, int Height)> Pages, IReadOnlyList<(int Page, int X, int Y)> Places);
