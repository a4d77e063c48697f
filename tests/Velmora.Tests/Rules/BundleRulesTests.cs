/*
 * Checks the countdown text and the random payout of opened bundles. The countdown is tested
 * through both the static formatter and the caching instance, which must agree. The payout test
 * feeds seeded draws to the payout rules and compares the shares that come out.
 */
using Velmora.Engine.Core;
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class BundleRulesTests
{
    /// <summary>
    /// Whole days fall away, so 25 hours read 01:00:00, and fractions of a second are cut, not
    /// rounded: 59.999 seconds read 00:00:59.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0, 0, "01:00:00")]
    [InlineData(2, 7, 45, 700, "02:07:45")]
    [InlineData(0, 0, 59, 999, "00:00:59")]
    [InlineData(0, 0, 0, 1, "00:00:00")]
    [InlineData(47, 59, 59, 0, "23:59:59")]
    public void The_countdown_shows_the_hours_part_minutes_and_whole_seconds(int hours, int minutes, int seconds, int milliseconds, string expected)
    {
        var remaining = new TimeSpan(0, hours, minutes, seconds, milliseconds);

        Assert.Equal(expected, CountdownText.Format(remaining));
        Assert.Equal(expected, new CountdownText().Text(remaining));
    }

    [Fact]
    public void The_countdown_makes_a_new_text_only_when_the_second_changes()
    {
        var countdown = new CountdownText();
        var first = countdown.Text(TimeSpan.FromSeconds(90.9));

        // Both 90.9 and 90.1 seconds cut to 00:01:30, so the very same string object must come
        // back.
        Assert.Same(first, countdown.Text(TimeSpan.FromSeconds(90.1)));
        Assert.Equal("00:01:29", countdown.Text(TimeSpan.FromSeconds(89.9)));
    }

    [Fact]
    public void A_seeded_run_of_many_openings_pays_each_amount_and_the_diamond_in_their_shares()
    {
        const int Openings = 20000;
        // The fixed seed makes the run repeatable, so the share limits below cannot fail by
        // chance.
        var random = new GameRandom(7);
        var diamonds = 0;
        var chips = new Dictionary<int, int>();
        for (var i = 0; i < Openings; i++)
        {
            if (BundlePayout.PaysDiamond(random.Range(0, BundlePayout.DrawRange)))
            {
                diamonds++;
                continue;
            }

            // The chip amount takes a second draw of its own, made only when no diamond is paid.
            var amount = BundlePayout.Chips(random.Range(0, BundlePayout.DrawRange));
            chips[amount] = chips.GetValueOrDefault(amount) + 1;
        }

        // Exactly ten amounts may occur, 750 to 3000 in steps of 250.
        Assert.Equal(Enumerable.Range(0, 10).Select(k => 750 + 250 * k), chips.Keys.Order());
        Assert.InRange(diamonds / (double)Openings, 0.09, 0.11);
        // Shares are of all openings: the nine tenths without a diamond, spread over ten amounts,
        // give about 0.09 each.
        Assert.All(chips.Values, count => Assert.InRange(count / (double)Openings, 0.08, 0.10));
    }
}
