namespace Velmora.Art.Cards;

/// <summary>
/// Where the pips of the number cards stand, as (column, row) with columns 0, 0.5, 1 and rows from
/// 0 (top) to 1 (bottom); pips below the middle are printed upside down.
/// </summary>
internal static class PipLayout
{
    private static readonly (float U, float V)[] Outer6 = [(0f, 0f), (1f, 0f), (0f, 0.5f), (1f, 0.5f), (0f, 1f), (1f, 1f)];
    private static readonly (float U, float V)[] Outer8 =
        [(0f, 0f), (1f, 0f), (0f, 1f / 3f), (1f, 1f / 3f), (0f, 2f / 3f), (1f, 2f / 3f), (0f, 1f), (1f, 1f)];

    /// <summary>The pips of a card with <paramref name="pips"/> pips, 2 to 10.</summary>
    public static (float U, float V)[] For(int pips) => pips switch
    {
        2 => [(0.5f, 0f), (0.5f, 1f)],
        3 => [(0.5f, 0f), (0.5f, 0.5f), (0.5f, 1f)],
        4 => [(0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f)],
        5 => [(0f, 0f), (1f, 0f), (0.5f, 0.5f), (0f, 1f), (1f, 1f)],
        6 => Outer6,
        7 => [.. Outer6, (0.5f, 0.25f)],
        8 => [.. Outer6, (0.5f, 0.25f), (0.5f, 0.75f)],
        9 => [.. Outer8, (0.5f, 0.5f)],
        10 => [.. Outer8, (0.5f, 1f / 6f), (0.5f, 5f / 6f)],
        _ => throw new ArgumentOutOfRangeException(nameof(pips)),
    };
}
