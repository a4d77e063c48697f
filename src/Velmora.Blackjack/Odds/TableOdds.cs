using System.Collections.Concurrent;
using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The odds of one rule set, for the table's hint and coach, the house edge, the strategy chart and
/// the command line. It keeps one <see cref="OddsEngine"/> per dealer up card: answers against
/// different up cards share nothing, so a whole table's work (the house edge, the chart) runs on
/// the odds threads an up card each, and a question against one up card waits only for work
/// against the same card.
/// Safe to use from several threads.
/// </summary>
public sealed class TableOdds
{
    // The dealer draws most behind a low card and behind an ace; with the costliest up cards
    // started first, the threads run out of work at about the same time.
    private static readonly int[] CostliestFirst = [0, CardClass.Ace, 1, 2, 3, 4, 5, 6, 7, CardClass.Ten];

    private readonly OddsEngine[] _byUpCard = new OddsEngine[CardClass.Count];

    // The room the up cards' stands were gathered in, for the next up card's while the threads work.
    private readonly ConcurrentBag<OpenStands> _spareStands = new();
    private readonly Lazy<double> _houseEdge;
    private readonly Lazy<StrategyChart> _chart;

    public TableOdds(TableRules rules)
        : this(rules, ShoeCounts.Full(rules.Decks))
    {
    }

    /// <summary>The odds of <paramref name="rules"/> dealt from a shoe of <paramref name="fullShoe"/>'s make-up.</summary>
    public TableOdds(TableRules rules, ShoeCounts fullShoe)
    {
        Rules = rules;
        for (var up = 0; up < _byUpCard.Length; up++)
            _byUpCard[up] = new OddsEngine(rules, fullShoe);
        _houseEdge = new Lazy<double>(() => HouseEdge.Percent(this));
        _chart = new Lazy<StrategyChart>(() => StrategyChart.Of(this));
    }

    public TableRules Rules { get; }

    /// <summary>The house edge with best play, in percent of the initial stake; worked out once.</summary>
    public double HouseEdgePercent => _houseEdge.Value;

    /// <summary>The best play on the opening two cards; worked out once.</summary>
    public StrategyChart Chart => _chart.Value;

    /// <summary>Whether the work of the house edge is done, so that questions are answered from memory.</summary>
    public bool IsWarm => _houseEdge.IsValueCreated;

    /// <summary>A fresh copy of the rule set's full shoe.</summary>
    public ShoeCounts FullShoe => _byUpCard[0].FullShoe;

    /// <inheritdoc cref="OddsEngine.Fits"/>
    public bool Fits(DecisionPoint point) => _byUpCard[0].Fits(point);

    /// <inheritdoc cref="OddsEngine.Evaluate(DecisionPoint)"/>
    public ActionValues Evaluate(DecisionPoint point)
    {
        var engine = _byUpCard[CardClass.Of(point.UpCard)];
        lock (engine)
            return engine.Evaluate(point);
    }

    /// <summary>
    /// Runs <paramref name="work"/> once for each up card class, on the odds threads, and returns
    /// the results by up card. The work asks its questions with <see cref="EvaluateInTurn"/>.
    /// </summary>
    internal T[] ForEachUpCard<T>(Func<int, T> work)
    {
        var results = new T[CardClass.Count];
        OddsThreads.For(CardClass.Count, i => results[CostliestFirst[i]] = work(CostliestFirst[i]));
        _spareStands.Clear();
        return results;
    }

    /// <summary>
    /// Every opening against the up card class <paramref name="up"/> with its values, for the work of
    /// <see cref="ForEachUpCard"/>: the stands they all reach are worked out together first.
    /// </summary>
    internal IEnumerable<(OpeningHands.Opening Opening, DecisionPoint Point, ActionValues Values)> OpeningsInTurn(int up)
    {
        var openings = OpeningHands.Against(FullShoe, up)
            .Select(opening => (Opening: opening, Point: DecisionPoint.Opening(opening.Hand, opening.UpCard, Rules)))
            .ToList();
        var engine = _byUpCard[up];
        var open = _spareStands.TryTake(out var spare) ? spare : new OpenStands();
        lock (engine)
            engine.PrepareInTurn(openings.Select(opening => opening.Point), open);
        open.Clear();
        _spareStands.Add(open);
        foreach (var (opening, point) in openings)
            yield return (opening, point, EvaluateInTurn(point));
    }

    /// <summary>
    /// <see cref="Evaluate"/> for the work of <see cref="ForEachUpCard"/>, which keeps the odds
    /// threads busy already: the dealer's chances it needs are worked out on this thread alone.
    /// </summary>
    internal ActionValues EvaluateInTurn(DecisionPoint point)
    {
        var engine = _byUpCard[CardClass.Of(point.UpCard)];
        lock (engine)
            return engine.Evaluate(point, spread: false);
    }
}
