namespace Velmora.Engine.UI;

/// <summary>A bar that fills and empties over and over while something loads.</summary>
public sealed class ProgressBarLoop : Widget
{
    /// <summary>Seconds for one pass of the bar.</summary>
    public float Period { get; set; } = 1.4f;

    /// <summary>Where the moving segment is, 0 to 1, for drawing.</summary>
    public float Phase { get; private set; }

    public Drawing.Color BarColor { get; set; } = Drawing.Color.Hex(0xFFB347);

    protected internal override void Update()
    {
        Phase += Game.Clock.UnscaledDeltaTime / Period;
        if (Phase >= 1)
        {
            Phase -= MathF.Floor(Phase);
        }
    }
}
