namespace Velmora.History;

/// <summary>
/// The statistics' pictures of the odds: the real result beside the expected result, each summed
/// game by game over the games that kept an expected result, on one scale; and the coach's
/// mistakes counted in blocks of games, oldest first.
/// </summary>
public static class OddsLines
{
    /// <summary>Blocks of the mistakes line; fewer games give blocks of one game.</summary>
    public const int MistakeBlocks = 50;

    /// <summary>The two running sums, each point from 0 (the lowest of both) to 1 (the highest), with their ends.</summary>
    public sealed record Results(float[] Real, float[] Expected, long RealTotal, double ExpectedTotal, double Low, double High);

    /// <summary>Mistakes per block of <paramref name="BlockGames"/> games, each from 0 to 1 of the highest, and the total.</summary>
    public sealed record Mistakes(float[] PerBlock, int BlockGames, int Highest, int Total);

    public static Results RealAndExpected(IReadOnlyList<GameOdds> games)
    {
        var kept = games.Where(game => game.Expected is not null).ToArray();
        var real = new double[kept.Length + 1];
        var expected = new double[kept.Length + 1];
        for (var i = 0; i < kept.Length; i++)
        {
            real[i + 1] = real[i] + kept[i].Net;
            expected[i + 1] = expected[i] + kept[i].Expected!.Value;
        }

        var low = Math.Min(real.Min(), expected.Min());
        var high = Math.Max(real.Max(), expected.Max());
        var span = Math.Max(high - low, 1);
        float Scale(double value) => (float)((value - low) / span);
        return new Results(real.Select(Scale).ToArray(), expected.Select(Scale).ToArray(), (long)real[^1], expected[^1], low, high);
    }

    public static Mistakes PerBlock(IReadOnlyList<GameOdds> games)
    {
        var block = Math.Max(1, (int)Math.Ceiling(games.Count / (double)MistakeBlocks));
        var counts = games.Chunk(block).Select(chunk => chunk.Sum(game => game.Mistakes)).ToArray();
        var highest = counts.Length == 0 ? 0 : counts.Max();
        var scale = Math.Max(highest, 1);
        return new Mistakes(counts.Select(count => (float)count / scale).ToArray(), block, highest, counts.Sum());
    }
}
