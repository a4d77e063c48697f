namespace Velmora.Table.Odds;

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

    public ActionValues(OddsOffers offers, double hit, double stand, double doubleDown, double split, double insurance)
    {
        Offers = offers;
        _hit = hit;
        _stand = stand;
        _double = doubleDown;
        _split = split;
        _insurance = insurance;
    }

    public OddsOffers Offers { get; }

    /// <summary>An opening blackjack: no action, paid <see cref="BlackjackPays"/>.</summary>
    public bool IsBlackjack => Offers == OddsOffers.None;

    public static ActionValues Blackjack => new(OddsOffers.None, 0, 0, 0, 0, 0);

    public bool IsOffered(OddsAction action) => (Offers & (OddsOffers)(1 << (int)action)) != 0;

    /// <summary>The action's expected result; NaN when it is not on offer.</summary>
    public double Of(OddsAction action)
    {
        if (!IsOffered(action))
            return double.NaN;
        return action switch
        {
            OddsAction.Hit => _hit,
            OddsAction.Stand => _stand,
            OddsAction.Double => _double,
            OddsAction.Split => _split,
            _ => _insurance,
        };
    }

    /// <summary>The best of Hit, Stand, Double Down and Split on offer; Stand for a blackjack.</summary>
    public OddsAction Best
    {
        get
        {
            var best = OddsAction.Stand;
            for (var action = OddsAction.Hit; action <= OddsAction.Split; action++)
            {
                if (IsOffered(action) && (!IsOffered(best) || Of(action) > Of(best)))
                    best = action;
            }

            return best;
        }
    }

    /// <summary>The game's value with the best play: the best action, plus insurance when it is worth taking.</summary>
    public double WithBestPlay
    {
        get
        {
            if (IsBlackjack)
                return BlackjackPays;
            var value = Of(Best);
            return IsOffered(OddsAction.Insurance) ? value + Math.Max(0, _insurance) : value;
        }
    }

    /// <summary>What choosing <paramref name="action"/> costs against the best play, 0 or more, in stakes.</summary>
    public double Cost(OddsAction action) => action == OddsAction.Insurance
        ? Math.Max(0, -_insurance)
        : Of(Best) - Of(action);
}
