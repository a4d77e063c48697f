using System.Numerics;
using Velmora.Engine.Drawing;

namespace Velmora.Scenes;

/// <summary>
/// Where the casinos lie on the painted map, in map units (y up): each one an island, with its
/// mean radius, its width over height and the seed of its coast. The world spans about x 1 to 20
/// and y -6 to 5. The first view (x 10.5, y -1, half-height 5) shows the casinos a new player
/// climbs first clear of the title, the wallet and the take-it button.
/// </summary>
public static class CampaignMapLayout
{
    public static readonly IReadOnlyDictionary<string, (Vector2 Centre, float Radius, float Stretch, int Seed)> Islands =
        new Dictionary<string, (Vector2, float, float, int)>
        {
            ["Mel"] = (new(2.9f, -4.3f), 1.16f, 1.15f, 11),
            ["Cop"] = (new(6.1f, -4.5f), 1.00f, 1.20f, 12),
            ["Com"] = (new(5.2f, -1.6f), 1.04f, 1.10f, 13),
            ["Fen"] = (new(2.7f, 1.2f), 1.04f, 1.00f, 14),
            ["Oas"] = (new(7.5f, 1.5f), 0.96f, 1.25f, 15),
            ["Her"] = (new(9.7f, -1.9f), 1.12f, 1.10f, 16),
            ["Rub"] = (new(12.0f, 1.2f), 1.12f, 1.15f, 17),
            ["Sun"] = (new(16.5f, -4.6f), 1.08f, 1.30f, 18),
            ["Dic"] = (new(14.2f, -1.5f), 1.16f, 1.10f, 19),
            ["Ros"] = (new(5.0f, 3.9f), 0.96f, 1.30f, 20),
            ["Sto"] = (new(16.8f, 0.9f), 1.20f, 1.15f, 21),
            ["Vey"] = (new(18.2f, -2.0f), 1.28f, 1.10f, 22),
        };

    /// <summary>Not affordable, affordable, owned: the tints of a casino's land.</summary>
    public static readonly Color PassiveColor = Color.Hex(0x8C9486);
    public static readonly Color ActiveColor = Color.Hex(0x5DBB63);
    public static readonly Color OwnedColor = Color.Hex(0xE9B949);

    /// <summary>Laid over a casino's land while the pointer rests on it.</summary>
    public static readonly Color Highlight = Color.Hex(0xFFFFFF, 0.18f);

    public static readonly Color DeepSea = Color.Hex(0x123B5C);
    public static readonly Color ChartLines = Color.Hex(0x2B5E86, 0.35f);
    public static readonly Color OuterShallows = Color.Hex(0x1F5F86);
    public static readonly Color Shallows = Color.Hex(0x3A89AE);
    public static readonly Color Sand = Color.Hex(0xE8D7A4);
    public static readonly Color Coast = Color.Hex(0x3B2F1E);
    public static readonly Color Hills = Color.Hex(0x000000, 0.12f);

    /// <summary>The painted sea, wide enough that no window shape sees past it.</summary>
    public static readonly Vector2 SeaCentre = new(10.5f, -1f);
    public static readonly Vector2 SeaSize = new(80f, 48f);

    /// <summary>The logo's place on its island and the plaque it sits on.</summary>
    public static readonly Vector2 LogoAt = new(0, 0.1f);
    public static readonly Vector2 PlaqueSize = new(1.78f, 0.84f);
    public static readonly Color Plaque = Color.Hex(0x0B2A1E, 0.82f);
    public static readonly Color PlaqueRim = Color.Hex(0xC9A44C, 0.9f);

    /// <summary>The logo's size on its island, as a scale of its picture (4 by 2 units).</summary>
    public const float LogoScale = 0.4f;

    public const float BadgeScale = 0.32f;
}
