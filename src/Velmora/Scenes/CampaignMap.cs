/*
 * Builds the map's sea and one island per casino as flat coloured shapes stacked by sorting order.
 * Build adds the sea, then turns each row of CampaignCasinos into a node under "Map" with its
 * coast, land, hills, logo and upgrade badge. Each island ends in a RegionScript that holds its
 * casino and the land and highlight shapes; CampaignScene later links those regions to the scene's
 * script. Outlines and hills come from the seeds in CampaignMapLayout.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Art.Map;
using Velmora.Campaign;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Ui;
using L = Velmora.Scenes.CampaignMapLayout;

namespace Velmora.Scenes;

/// <summary>The painted world: a charted sea and one island per casino under "/Map", drawn in map units.</summary>
public static class CampaignMap
{
    private const int SeaOrder = -60;
    /// <summary>
    /// An island's layers take the orders from here up to +11, that is -50 to -39, all above the
    /// sea's -60 and -59.
    /// </summary>
    private const int IslandOrder = -50;

    /// <summary>Builds the sea and the islands; returns each island's region, in the casinos' order.</summary>
    public static IReadOnlyList<RegionScript> Build(Game game)
    {
        var sea = game.AddRoot(new GameObject("Sea"));
        Shape(sea, "Water", MapShapes.Rectangle(L.SeaCentre, L.SeaSize), L.DeepSea, SeaOrder);
        Shape(sea, "ChartLines", MapShapes.Grid(L.SeaCentre, L.SeaSize, 2f, 0.025f), L.ChartLines, SeaOrder + 1);

        var map = game.AddRoot(new GameObject("Map"));
        map.AddComponent<MapPointerScript>();
        // The spread runs the query at once, so the islands exist when Build returns.
        return [.. CampaignCasinos.All.Select(casino => Island(game, map, casino))];
    }

    private static RegionScript Island(Game game, GameObject map, Casino casino)
    {
        // Every casino id needs an entry in the layout's table; a missing one throws
        // KeyNotFoundException here.
        var (centre, radius, stretch, seed) = L.Islands[casino.id];
        var shape = new IslandShape(radius, stretch, seed);
        var node = new GameObject(casino.id, map);
        node.Transform.LocalPosition = centre;

        // The fills narrow from 0.34 to -0.06 while their order climbs, so each leaves a rim of
        // the one below in view.
        Shape(node, "OuterShallows", shape.Fill(0.34f), L.OuterShallows, IslandOrder);
        Shape(node, "Shallows", shape.Fill(0.16f), L.Shallows, IslandOrder + 1);
        Shape(node, "Sand", shape.Fill(0.06f), L.Sand, IslandOrder + 2);
        var land = Shape(node, "Land", shape.Fill(-0.06f), L.PassiveColor, IslandOrder + 3);
        // Uses the land's own triangles, so the tint covers the land exactly; it starts switched
        // off.
        var highlight = Shape(node, "Highlight", land.Triangles, L.Highlight, IslandOrder + 4);
        highlight.GameObject.SetActive(false);
        Shape(node, "Hills", Hills(radius, seed), L.Hills, IslandOrder + 5);
        // The band from -0.075 to -0.04 straddles the land's edge at -0.06 and covers the seam
        // with the sand. Move it along with the land's offset.
        Shape(node, "Coast", shape.Band(-0.075f, -0.04f), L.Coast, IslandOrder + 6);

        // A dark plaque under the logo, so its name reads on every tint of the land.
        Shape(node, "PlaqueRim", MapShapes.RoundedRectangle(L.LogoAt, L.PlaqueSize + new Vector2(0.06f), 0.2f), L.PlaqueRim, IslandOrder + 7);
        Shape(node, "Plaque", MapShapes.RoundedRectangle(L.LogoAt, L.PlaqueSize, 0.17f), L.Plaque, IslandOrder + 8);

        var logo = new GameObject("Logo", node);
        logo.Transform.LocalPosition = L.LogoAt;
        // At 0.4 the 4 by 2 picture becomes 1.6 by 0.8, which fits the 1.78 by 0.84 plaque.
        logo.Transform.LocalScale = new Vector2(L.LogoScale);
        logo.AddComponent(new SpriteRenderer
        {
            Sprite = SceneArt.Sprite(game, SpriteNames.Logo(casino.logoIndicator)),
            SortingOrder = IslandOrder + 9,
        });

        // Up and to the right of the centre: for "Mel", 1.16 * 1.15 * 0.72 = 0.96 across and 1.16
        // * 0.62 = 0.72 up.
        Badge(game, node, new Vector2(radius * stretch * 0.72f, radius * 0.62f));
        return node.AddComponent(new RegionScript
        {
            Authored = casino,
            passiveColor = L.PassiveColor,
            activeColor = L.ActiveColor,
            ownedColor = L.OwnedColor,
            Land = land,
            Highlight = highlight,
        });
    }

    /// <summary>The "Upgrade" badge: three arrows at their low places, unseen until they bob.</summary>
    private static void Badge(Game game, GameObject island, Vector2 at)
    {
        var badge = new GameObject("Upgrade", island);
        badge.Transform.LocalPosition = at;
        badge.Transform.LocalScale = new Vector2(L.BadgeScale);
        var anim = new BoostAnimScript();
        var parts = new SpriteRenderer[3];
        for (var i = 0; i < parts.Length; i++)
        {
            var part = new GameObject("Part_" + (i + 1), badge);
            part.Transform.LocalPosition = new Vector2(0, anim.LowY[i]);
            parts[i] = part.AddComponent(new SpriteRenderer
            {
                Sprite = SceneArt.Sprite(game, SpriteNames.UpgradeArrow),
                Color = Color.White.WithAlpha(0f),
                SortingOrder = IslandOrder + 11,
            });
        }

        // The arrows are handed over before the component joins the badge, and the badge is
        // switched off last.
        anim.Parts = parts;
        badge.AddComponent(anim);
        badge.SetActive(false);
    }

    /// <summary>A few soft darker knolls inland, so the land reads as country rather than a flat plate.</summary>
    private static Vector2[] Hills(float radius, int seed)
    {
        // A fixed seed gives an island the same knolls on every run.
        var random = new Random(seed * 7);
        var triangles = new List<Vector2>();
        for (var i = 0; i < 3; i++)
        {
            var angle = (float)(random.NextDouble() * MathF.Tau);
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.55f;
            // Seeds are 31 apart per island, so the three knolls of neighbouring seeds never share
            // one: 11 gives 341 to 343, 12 gives 372 to 374.
            var knoll = new IslandShape(radius * 0.2f, 1.5f, seed * 31 + i).Fill(0f);
            foreach (var point in knoll)
            {
                triangles.Add(point + at);
            }
        }

        return triangles.ToArray();
    }

    private static ShapeRenderer Shape(GameObject parent, string name, Vector2[] triangles, Color color, int order) =>
        new GameObject(name, parent).AddComponent(new ShapeRenderer { Triangles = triangles, Color = color, SortingOrder = order });
}
