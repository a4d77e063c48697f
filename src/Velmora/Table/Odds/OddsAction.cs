namespace Velmora.Table.Odds;

/// <summary>What the player can do at a decision point; insurance is a side bet beside the others.</summary>
public enum OddsAction
{
    Hit,
    Stand,
    Double,
    Split,
    Insurance,
}
