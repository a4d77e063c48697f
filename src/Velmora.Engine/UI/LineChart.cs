namespace Velmora.Engine.UI;

/// <summary>
/// A line of the widget's colour across it from left to right through values from 0 (its foot)
/// to 1 (its top). It is drawn as shapes at the window's scale, so it stays sharp at any size.
/// </summary>
public sealed class LineChart : Widget
{
    private float[] _values = [];

    /// <summary>The plotted values, each from 0 to 1, oldest first.</summary>
    public IReadOnlyList<float> Values => _values;

    /// <summary>Line width in reference pixels.</summary>
    public float Thickness { get; set; } = 3f;

    /// <summary>Plots new values; each is brought into 0 to 1.</summary>
    public void Plot(IReadOnlyList<float> values)
    {
        _values = new float[values.Count];
        for (var i = 0; i < values.Count; i++)
        {
            _values[i] = float.IsFinite(values[i]) ? Math.Clamp(values[i], 0f, 1f) : 0f;
        }
    }
}
