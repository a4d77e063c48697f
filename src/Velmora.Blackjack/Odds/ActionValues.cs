using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The expected result of each action on offer at a decision point, in units of the initial stake.
/// Insurance is the side bet alone (half the stake, paid 2:1 against a dealer blackjack), not
/// insuring and then playing on; it is never the <see cref="Best"/> action, only worth taking or not.
/// </summary>
public readonly struct ActionValues
{
    /// <summary>What an opening blackjack pays, in stakes.</summary>
    public const double BlackjackPays = 1.5;

    private readonly double _hit;
    private readonly double _stand;
    private readonly double _double;
    private readonly double _split;
    private readonly double _insurance;

    public ActionValues(PlayerActions offers, double hit, double stand, double doubleDown, double split, double insurance)
    {
        Offers = offers;
        _hit = hit;
        _stand = stand;
        _double = doubleDown;
        _split = split;
        _insurance = insurance;
    }

    public PlayerActions Offers { get; }

    /// <summary>An opening blackjack: no action, paid <see cref="BlackjackPays"/>.</summary>
    public bool IsBlackjack => Offers == PlayerActions.None;

    public static ActionValues Blackjack => new(PlayerActions.None, 0, 0, 0, 0, 0);

    public bool IsOffered(PlayerAction action) => (Offers & (PlayerActions)(1 << (int)action)) != 0;

    /// <summary>The action's expected result; NaN when it is not on offer.</summary>
    public double Of(PlayerAction action)
    {
        if (!IsOffered(action))
            return double.NaN;
        return action switch
        {
            PlayerAction.Hit => _hit,
            PlayerAction.Stand => _stand,
            PlayerAction.DoubleDown => _double,
            PlayerAction.Split => _split,
            _ => _insurance,
        };
    }

    /// <summary>The best of Hit, Stand, Double Down and Split on offer; Stand for a blackjack.</summary>
    public PlayerAction Best
    {
        get
        {
            var best = PlayerAction.Stand;
            for (var action = PlayerAction.Hit; action <= PlayerAction.Split; action++)
            {
                if (IsOffered(action) && (!IsOffered(best) || Of(action) > Of(best)))
                    best = action;
            }

            return best;
        }
    }

    /// <summary>
    /// Whether insurance is worth taking. Taking it clears the other offers from the table, so it
    /// must beat the best action with only Hit and Stand left to play after it.
    /// </summary>
    public bool TakeInsurance =>
        IsOffered(PlayerAction.Insurance) && _insurance + Math.Max(_hit, _stand) > Of(Best);

    /// <summary>The game's value with the best play, insurance taken only when it is worth taking.</summary>
    public double WithBestPlay
    {
        get
        {
            if (IsBlackjack)
                return BlackjackPays;
            return TakeInsurance ? _insurance + Math.Max(_hit, _stand) : Of(Best);
        }
    }

    /// <summary>
    /// What pressing <paramref name="action"/> costs on average against the best play, 0 or more, in
    /// stakes. Insurance is weighed with the hand played on as well as Hit and Stand allow.
    /// </summary>
    public double Cost(PlayerAction action)
    {
        var insured = _insurance + Math.Max(_hit, _stand);
        return action == PlayerAction.Insurance
            ? Math.Max(0, WithBestPlay - insured)
            : WithBestPlay - Of(action);
    }
}
