using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Timing;

namespace Velmora.Table.Presentation;

/// <summary>How cards and chips move on the table: in a straight line, in time, from the game's clock.</summary>
public static class Flight
{
    /// <summary>Flies <paramref name="thing"/> from <paramref name="from"/> to <paramref name="to"/> in <paramref name="time"/> seconds; 0 lands it at once. A card that lands is no longer in flight.</summary>
    public static IEnumerator<Wait> Of(Game game, GameObject thing, Vector2 from, Vector2 to, float time)
    {
        var start = game.Clock.Time;
        while (game.Clock.Time < start + time)
        {
            thing.Transform.Position = Vector2.Lerp(from, to, Progress(game, start, time));
            yield return Wait.NextFrame;
        }

        thing.Transform.Position = to;
        if (thing.GetComponent<CardModel>() is { } card)
        {
            card.InFlight = false;
        }
    }

    /// <summary>How far into a span of <paramref name="duration"/> from <paramref name="start"/> the clock is, from 0 to 1.</summary>
    public static float Progress(Game game, double start, float duration) =>
        duration <= 0 ? 1f : Math.Clamp((float)((game.Clock.Time - start) / duration), 0f, 1f);
}
