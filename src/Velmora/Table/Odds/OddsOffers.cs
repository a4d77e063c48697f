namespace Velmora.Table.Odds;

/// <summary>The actions the table has on offer at a decision point.</summary>
[Flags]
public enum OddsOffers
{
    None = 0,
    Hit = 1 << OddsAction.Hit,
    Stand = 1 << OddsAction.Stand,
    Double = 1 << OddsAction.Double,
    Split = 1 << OddsAction.Split,
    Insurance = 1 << OddsAction.Insurance,
}
