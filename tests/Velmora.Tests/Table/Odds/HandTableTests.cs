using Velmora.Blackjack.Odds;

namespace Velmora.Tests.Table.Odds;

/// <summary>The odds' table of answers by shoe and hand, as it grows.</summary>
public class HandTableTests
{
    [Fact]
    public void Every_answer_is_found_again_after_the_table_grew_and_a_second_answer_replaces_the_first()
    {
        var table = new HandTable<double>();
        // Shoes far apart and near, each with a few hands.
        var keys = Enumerable.Range(0, 5000).Select(i => ((ulong)(i / 4) << (6 * (i % 10)), i % 4)).Distinct().ToList();
        for (var i = 0; i < keys.Count; i++)
            Assert.True(table.Set(keys[i].Item1, keys[i].Item2, i));

        Assert.False(table.Set(keys[7].Item1, keys[7].Item2, -1));
        Assert.Equal(keys.Count, table.Count);
        Assert.False(table.TryGetValue(keys[0].Item1, 4, out _));
        for (var i = 0; i < keys.Count; i++)
        {
            var (taken, hand) = keys[i];
            Assert.True(table.TryGetValue(taken, hand, out var value));
            Assert.Equal(i == 7 ? -1 : i, value);
        }
    }
}
