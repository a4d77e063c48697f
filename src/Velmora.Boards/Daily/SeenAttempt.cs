namespace Velmora.Boards.Daily;

/// <summary>The games of an attempt as its player saw them, made from the events the table sent, in order.</summary>
public sealed class SeenAttempt
{
    private readonly List<SeenGame> _games = [];

    public IReadOnlyList<SeenGame> Games => _games;

    /// <summary>The game dealt last; null before the first.</summary>
    public SeenGame? Current => _games.Count > 0 ? _games[^1] : null;

    /// <summary>The attempt's result, once its last game is over.</summary>
    public int? Result { get; private set; }

    /// <summary>The actions the attempt took, read back from what it was shown: each game's bet, then its presses.</summary>
    public IEnumerable<DailyAction> Actions => _games.SelectMany(game =>
        game.Presses.Select(press => DailyAction.Of(DailyAction.ParsePress(press)!.Value)).Prepend(DailyAction.Bet(game.Bet)));

    public static SeenAttempt Of(IEnumerable<DailyEvent> events)
    {
        var seen = new SeenAttempt();
        seen.AddRange(events);
        return seen;
    }

    public void AddRange(IEnumerable<DailyEvent> events)
    {
        foreach (var e in events)
        {
            Add(e);
        }
    }

    public void Add(DailyEvent e)
    {
        if (e.Kind == DailyEvent.Shuffle)
        {
            _games.Add(new SeenGame(e.Game, e.Stake ?? 0));
            return;
        }

        if (e.Kind == DailyEvent.Over)
        {
            Result = e.Chips;
            return;
        }

        if (Current is not { } game)
        {
            return;
        }

        switch (e.Kind)
        {
            case DailyEvent.PressKind:
                game.Presses.Add(e.Action!);
                break;
            case DailyEvent.CardKind:
                Place(game.Hand(e.Hand!), e.Place!.Value, e.Card);
                break;
            case DailyEvent.Hole:
                Place(game.Dealer, 0, e.Card);
                break;
            case DailyEvent.Split:
                game.IsSplit = true;
                game.Split1.Add(game.Player[0]);
                game.Split2.Add(game.Player[1]);
                game.Player.Clear();
                break;
            case DailyEvent.SplitDone:
                game.SplitHandsDone++;
                break;
            case DailyEvent.Settled:
                game.Results = e.Hands;
                game.Insurance = e.Insurance;
                game.Net = e.Net;
                game.ChipsAfter = e.Chips;
                game.BankAfter = e.Bank;
                break;
        }
    }

    private static void Place(List<int?> hand, int place, int? card)
    {
        while (hand.Count <= place)
        {
            hand.Add(null);
        }

        hand[place] = card;
    }
}
