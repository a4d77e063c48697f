using Velmora.Blackjack.Round;
using Velmora.Engine.Core;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// A short banner by each settled hand's cards saying what it came to (the player's hand, or
/// each split hand), and beside the player's what the insurance did when it was taken. They come
/// once every card on the table has landed and go with the next deal.
/// </summary>
public sealed class HandBanners : Behaviour
{
    private Settlement? _shownFor;
    private string _insuranceWords = "";

    public required Dealer Table { get; init; }

    public required HandBanner Player { get; init; }

    public required HandBanner Split1 { get; init; }

    public required HandBanner Split2 { get; init; }

    /// <summary>Beside the player's banner: "Insurance pays 250" or "Insurance lost 125".</summary>
    public required HandBanner Insurance { get; init; }

    protected override void Update()
    {
        var round = Table.Round;
        var settlement = round?.Phase == RoundPhase.Settled && Table.Cards.AllLanded ? round.Settlement : null;
        var split = round?.IsSplit == true;
        Player.Show(settlement is not null && !split ? VerdictOf(round!, settlement, 0, TableHand.Player) : Verdict.None);
        Split1.Show(settlement is not null && split ? VerdictOf(round!, settlement, 0, TableHand.Split1) : Verdict.None);
        Split2.Show(settlement is not null && split ? VerdictOf(round!, settlement, 1, TableHand.Split2) : Verdict.None);
        ShowInsurance(settlement?.Insurance);
    }

    private void ShowInsurance(InsuranceSettlement? insurance)
    {
        if (insurance is not { } settled)
        {
            Insurance.Show(false, "", HandBanner.PushColor);
            return;
        }

        // The words change only with the settlement, not every frame.
        if (!ReferenceEquals(_shownFor, Table.Round!.Settlement))
        {
            _shownFor = Table.Round.Settlement;
            _insuranceWords = SettlementText.Insurance(settled);
        }

        Insurance.Show(true, _insuranceWords, settled.Won ? HandBanner.WinColor : HandBanner.LossColor);
    }

    private static Verdict VerdictOf(TableRound round, Settlement settlement, int hand, TableHand cards) =>
        HandVerdict.Of(settlement.Hands[hand].Result, round.Value(cards).Best, round.DealerHasBlackjack);
}
