using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Campaign;

/// <summary>
/// The bobbing "Upgrade" badge: its three arrows "Part_1" to "Part_3" rise one after another
/// while fading in, then fall back while fading out, for as long as the scene lives.
/// </summary>
public sealed class BoostAnimScript : Behaviour
{
    private const float Stagger = 1f / 3f;

    public float fadeCoef = 0.05f;
    public float posCoef = 0.025f;
    public float posPeriod = 0.05f;

    /// <summary>The three arrows, with the low and high local y of each.</summary>
    public SpriteRenderer[] Parts { get; set; } = [];
    public float[] LowY { get; } = [1.0f, 0f, -1.0f];
    public float[] HighY { get; } = [1.5f, 0.5f, -0.5f];

    /// <summary>Starts the cycle; a badge already bobbing keeps its one cycle.</summary>
    public void StartAnim()
    {
        if (IsRunning())
        {
            return;
        }

        ScheduleRise();
    }

    private bool IsRunning() =>
        IsInvoking(nameof(GoUp1)) || IsInvoking(nameof(GoUp2)) || IsInvoking(nameof(GoUp3))
        || IsInvoking(nameof(GoDown1)) || IsInvoking(nameof(GoDown2)) || IsInvoking(nameof(GoDown3));

    private void ScheduleRise()
    {
        InvokeRepeating(nameof(GoUp1), 0f, posPeriod);
        InvokeRepeating(nameof(GoUp2), Stagger, posPeriod);
        InvokeRepeating(nameof(GoUp3), 2 * Stagger, posPeriod);
    }

    private void ScheduleFall()
    {
        InvokeRepeating(nameof(GoDown3), 0f, posPeriod);
        InvokeRepeating(nameof(GoDown2), Stagger, posPeriod);
        InvokeRepeating(nameof(GoDown1), 2 * Stagger, posPeriod);
    }

    private void GoUp1() => Rise(0, nameof(GoUp1));

    private void GoUp2() => Rise(1, nameof(GoUp2));

    private void GoUp3()
    {
        if (Rise(2, nameof(GoUp3)))
        {
            ScheduleFall();
        }
    }

    private void GoDown1()
    {
        if (Fall(0, nameof(GoDown1)))
        {
            ScheduleRise();
        }
    }

    private void GoDown2() => Fall(1, nameof(GoDown2));

    private void GoDown3() => Fall(2, nameof(GoDown3));

    /// <summary>One rising step; true when the part reached its high place and stopped.</summary>
    private bool Rise(int part, string step)
    {
        var renderer = Parts[part];
        var position = renderer.Transform.LocalPosition + new Vector2(0, posCoef);
        var alpha = renderer.Color.A + fadeCoef;
        if (position.Y >= HighY[part])
        {
            CancelInvoke(step);
            Place(renderer, HighY[part], 1f);
            return true;
        }

        Place(renderer, position.Y, alpha);
        return false;
    }

    /// <summary>One falling step; true when the part reached its low place and stopped.</summary>
    private bool Fall(int part, string step)
    {
        var renderer = Parts[part];
        var position = renderer.Transform.LocalPosition - new Vector2(0, posCoef);
        var alpha = renderer.Color.A - fadeCoef;
        if (position.Y <= LowY[part])
        {
            CancelInvoke(step);
            Place(renderer, LowY[part], 0f);
            return true;
        }

        Place(renderer, position.Y, alpha);
        return false;
    }

    private static void Place(SpriteRenderer renderer, float y, float alpha)
    {
        renderer.Transform.LocalPosition = new Vector2(renderer.Transform.LocalPosition.X, y);
        renderer.Color = renderer.Color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }
}
