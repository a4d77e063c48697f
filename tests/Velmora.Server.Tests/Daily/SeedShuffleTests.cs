/*
 * Checks the seed's commitment and the shoes drawn from it against a second implementation.
 * `ByHand` derives a shoe with plain SHA-256 calls and must agree card for card with `Shoe.Renew`
 * fed by `SeedShuffleRandom`. The other tests check that games have independent streams and that
 * draws are even.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Velmora.Blackjack.Shoes;
using Velmora.Boards.Daily;

namespace Velmora.Server.Tests.Daily;

/// <summary>The seed turns into shoes exactly as the README writes it down, so anyone can check a day with a program of their own.</summary>
public class SeedShuffleTests
{
    [Fact]
    public void The_commitment_is_the_hex_sha256_of_the_seed_and_fits_no_other_seed()
    {
        var seed = DailyTables.Seed(7);

        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(seed)), DailySeed.Commitment(seed));
        Assert.True(DailySeed.Matches(seed, DailySeed.Commitment(seed).ToUpperInvariant()));
        Assert.False(DailySeed.Matches(DailyTables.Seed(8), DailySeed.Commitment(seed)));
        Assert.Equal(seed, DailySeed.Parse(DailySeed.Text(seed)));
        // The text keeps its length, so the null comes from the two bad characters.
        Assert.Null(DailySeed.Parse("zz" + DailySeed.Text(seed)[2..]));
    }

    [Fact]
    public void A_shoe_is_the_fisher_yates_shuffle_of_the_games_sha256_stream_read_without_bias()
    {
        var seed = DailyTables.Seed(3);
        var random = new SeedShuffleRandom(seed);
        random.StartGame(2);
        var shoe = new List<int>();
        Shoe.Renew(shoe, 2, random);

        Assert.Equal(ByHand(seed, game: 2, decks: 2), shoe);
    }

    [Fact]
    public void Each_game_has_its_own_stream_whatever_the_games_before_drew()
    {
        var random = new SeedShuffleRandom(DailyTables.Seed(1));
        random.StartGame(5);
        // `ToArray` makes the draws happen here; left lazy, they would run only at the comparison,
        // after the stream had moved on.
        var first = Enumerable.Range(0, 20).Select(_ => random.Next(0, 52)).ToArray();
        random.StartGame(4);
        for (var i = 0; i < 500; i++)
        {
            random.Next(0, 3);
        }

        random.StartGame(5);
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => random.Next(0, 52)).ToArray());
    }

    [Fact]
    public void Whole_numbers_below_n_come_out_evenly()
    {
        var random = new SeedShuffleRandom(DailyTables.Seed(9));
        random.StartGame(1);
        var counts = new int[3];
        for (var i = 0; i < 30_000; i++)
        {
            // Draws give 10, 11 or 12, hence indexes 0 to 2; a draw outside the range would throw
            // here.
            counts[random.Next(10, 13) - 10]++;
        }

        // Even draws give 10,000 each with a standard deviation near 82, and the fixed seed makes
        // the counts the same in every run.
        Assert.All(counts, count => Assert.InRange(count, 9_600, 10_400));
    }

    // The README's recipe, written out again from its words alone.
    private static List<int> ByHand(byte[] seed, int game, int decks)
    {
        var words = new Queue<int>();
        var block = 0u;
        var cards = Enumerable.Range(0, decks).SelectMany(_ => Enumerable.Range(0, 52)).ToList();
        for (var k = cards.Count - 1; k >= 1; k--)
        {
            var n = k + 1;
            int w;
            do
            {
                if (words.Count == 0)
                {
                    // The block counter runs on through the whole shoe, so no two blocks hash the
                    // same input.
                    var input = seed.Concat(Encoding.ASCII.GetBytes("velmora-shoe")).Concat(BigEndian((uint)game)).Concat(BigEndian(block++)).ToArray();
                    var hash = SHA256.HashData(input);
                    for (var i = 0; i < 16; i++)
                    {
                        words.Enqueue(BinaryPrimitives.ReadUInt16BigEndian(hash.AsSpan(2 * i)));
                    }
                }

                // Words at or above the largest multiple of n are dropped, as they would favour
                // low remainders. For n = 104 the limit is 65,520, so 65,520 to 65,535 are drawn
                // again.
                w = words.Dequeue();
            }
            while (w >= 65536 - (65536 % n));

            var j = w % n;
            (cards[j], cards[k]) = (cards[k], cards[j]);
        }

        return cards;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
