/*
 * Checks RankedIndex, which keeps players in order of their keys, against a plain dictionary that
 * is sorted afresh for each comparison. The random test makes each change to both and lets
 * AssertMatches compare them at intervals and at the end. Small fixed cases cover ties and absent
 * players, and another test bounds the memory used.
 */
using Velmora.Boards.Ranking;

namespace Velmora.Server.Tests.Boards;

public class RankedIndexTests
{
    [Fact]
    public void Ranks_ranges_and_counts_agree_with_a_sorted_list_through_random_changes()
    {
        // The fixed seed repeats the same changes on each run, so a failure can be reproduced.
        var random = new Random(20);
        var index = new RankedIndex();
        var model = new Dictionary<int, long>();
        for (var step = 0; step < 20_000; step++)
        {
            var player = random.Next(2_000);
            if (random.Next(10) == 0)
            {
                // The player may not be in the index, and removing an absent one must change
                // nothing, as in the dictionary.
                index.Remove(player);
                model.Remove(player);
            }
            else
            {
                // Few distinct keys, so that ties are common.
                var key = random.Next(300);
                index.Set(player, key);
                model[player] = key;
            }

            if (step % 997 == 0)
            {
                AssertMatches(index, model, random);
            }
        }

        AssertMatches(index, model, random);
    }

    [Fact]
    public void A_greater_key_ranks_first_and_equal_keys_rank_the_lower_player_first()
    {
        var index = new RankedIndex();
        index.Set(7, 10);
        index.Set(3, 10);
        index.Set(9, 20);

        Assert.Equal([9, 3, 7], index.Range(1, 21).Select(e => e.Player));
        // Ranks count from 1, so 0 is free to mean that the player is not on the board.
        Assert.Equal(0, index.RankOf(42));
        // This entry is not in the index. It would stand after players 9 and 3 and before 7, so
        // two come before it.
        Assert.Equal(2, index.CountBefore(new RankedEntry(5, 10)));
    }

    [Fact]
    public void An_entry_costs_at_most_150_bytes()
    {
        const int Entries = 300_000;
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var index = new RankedIndex();
        for (var player = 0; player < Entries; player++)
        {
            index.Set(player, ((long)(player * 7919 % 100_000) << 32) | (uint)player);
        }

        var bytes = (GC.GetTotalMemory(forceFullCollection: true) - before) / (double)Entries;
        // Keeps the index reachable until after the second measurement; otherwise the collection
        // could free it and the cost would come out too low.
        GC.KeepAlive(index);
        Assert.InRange(bytes, 1, 150);
    }

    private static void AssertMatches(RankedIndex index, Dictionary<int, long> model, Random random)
    {
        var sorted = model.Select(p => new RankedEntry(p.Key, p.Value))
            .OrderByDescending(e => e.Key).ThenBy(e => e.Player).ToList();
        Assert.Equal(sorted.Count, index.Count);
        Assert.Equal(sorted, index.Range(1, sorted.Count));
        foreach (var player in model.Keys.Take(50))
        {
            Assert.Equal(sorted.FindIndex(e => e.Player == player) + 1, index.RankOf(player));
        }

        // The upper bound of Next is exclusive, and Math.Max keeps the call valid for a list of no
        // or one entry, where first is 1.
        var first = random.Next(1, Math.Max(2, sorted.Count));
        // Both ends of Range are inclusive, so this asks for 21 ranks. Near the end of the board
        // both sides hold fewer.
        Assert.Equal(sorted.Skip(first - 1).Take(21), index.Range(first, first + 20));
    }
}
