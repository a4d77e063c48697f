namespace Velmora.Engine.Drawing;

/// <summary>Colours at offsets from 0 to 1 along a gradient, interpolated linearly between them.</summary>
public sealed class GradientStops
{
    private readonly float[] _offsets;
    private readonly Color[] _colors;

    /// <summary>Evenly spaced colours, the first at 0 and the last at 1.</summary>
    public GradientStops(params Color[] colors)
    {
        _colors = colors;
        _offsets = new float[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            _offsets[i] = colors.Length == 1 ? 0f : i / (float)(colors.Length - 1);
        }
    }

    /// <summary>Colours at the given offsets, which must rise.</summary>
    public GradientStops(params (float Offset, Color Color)[] stops)
    {
        _offsets = stops.Select(s => s.Offset).ToArray();
        _colors = stops.Select(s => s.Color).ToArray();
    }

    public Color At(float t)
    {
        if (t <= _offsets[0])
        {
            return _colors[0];
        }

        for (var i = 1; i < _offsets.Length; i++)
        {
            if (t <= _offsets[i])
            {
                var span = _offsets[i] - _offsets[i - 1];
                return Color.Lerp(_colors[i - 1], _colors[i], span <= 0f ? 1f : (t - _offsets[i - 1]) / span);
            }
        }

        return _colors[^1];
    }
}
