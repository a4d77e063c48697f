using Velmora.Engine.Core;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// A short banner by each settled hand's cards saying what it came to (the player's hand, or
/// each split hand). It comes once every card on the table has landed and goes with the next deal.
/// </summary>
public sealed class HandBanners : Behaviour
{
    public required Dealer Table { get; init; }

    public required HandBanner Player { get; init; }

    public required HandBanner Split1 { get; init; }

    public required HandBanner Split2 { get; init; }

    protected override void Update()
    {
        var settled = Table.GameFinished && Table.CardsLanded;
        var split = Table.SplitStatus;
        Player.Show(settled && !split ? PlayerVerdict() : Verdict.None);
        Split1.Show(settled && split ? SeatVerdict(Table.SplitSeats[0]) : Verdict.None);
        Split2.Show(settled && split ? SeatVerdict(Table.SplitSeats[1]) : Verdict.None);
    }

    private Verdict PlayerVerdict() => HandVerdict.Of(
        Table.PlayerBlackJack, Table.PlayerIsWinner, Table.DrawGame, Table.DealerIsWinner, Table.PlayerPoints, Table.DealerBlackJack);

    private Verdict SeatVerdict(SplitSeat seat) => HandVerdict.Of(
        false, seat.IsWinner && !seat.IsLost, seat.IsDraw && !seat.IsLost, seat.DealerIsWinner, seat.Points, Table.DealerBlackJack);
}
