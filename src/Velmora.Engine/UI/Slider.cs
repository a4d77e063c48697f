using System.Numerics;
using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>
/// A horizontal slider from <see cref="MinValue"/> to <see cref="MaxValue"/>. Setting the value
/// it already has fires nothing; any other value fires <see cref="ValueChanged"/>. With the focus,
/// the arrows move it a step, Page Up and Page Down a few steps, Home and End to its ends.
/// </summary>
public sealed class Slider : Selectable
{
    private const int PageSteps = 4;

    private float _value;

    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    /// <summary>Only whole numbers between the ends.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>How far one arrow key moves it, as a share of the range.</summary>
    public float KeyStep { get; set; } = 0.05f;

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == _value)
            {
                return;
            }

            _value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    public void SetValueWithoutNotify(float value) => _value = Clamp(value);

    /// <summary>
    /// Moves the slider by a number of key steps, as the arrow keys do. The keys move along the
    /// steps counted from <see cref="MinValue"/>: a slider dragged between two steps goes to the
    /// next one in the key's direction.
    /// </summary>
    public void Nudge(int steps)
    {
        if (!CanOperate || steps == 0)
        {
            return;
        }

        var step = WholeNumbers ? MathF.Max(1, MathF.Round((MaxValue - MinValue) * KeyStep)) : (MaxValue - MinValue) * KeyStep;
        if (step <= 0)
        {
            return;
        }

        const float onStep = 1e-3f;
        var from = (Clamp(_value) - MinValue) / step;
        var passed = steps > 0 ? MathF.Floor(from + onStep) : MathF.Ceiling(from - onStep);
        Value = MinValue + (passed + steps) * step;
    }

    protected internal override bool OnKey(Key key)
    {
        if (!CanOperate)
        {
            return false;
        }

        switch (key)
        {
            case Key.Left or Key.Down:
                Nudge(-1);
                return true;
            case Key.Right or Key.Up:
                Nudge(1);
                return true;
            case Key.PageDown:
                Nudge(-PageSteps);
                return true;
            case Key.PageUp:
                Nudge(PageSteps);
                return true;
            case Key.Home:
                Value = MinValue;
                return true;
            case Key.End:
                Value = MaxValue;
                return true;
            default:
                return false;
        }
    }

    protected internal override void OnPointerDown(Vector2 canvasPoint) => Drag(canvasPoint);

    protected internal override void OnPointerDrag(Vector2 canvasPoint) => Drag(canvasPoint);

    private void Drag(Vector2 canvasPoint)
    {
        if (!CanOperate)
        {
            return;
        }

        var rect = CanvasRect;
        var share = rect.Width > 0 ? Math.Clamp((canvasPoint.X - rect.X) / rect.Width, 0f, 1f) : 0f;
        Value = MinValue + share * (MaxValue - MinValue);
    }

    private float Clamp(float value)
    {
        var clamped = Math.Clamp(value, MinValue, MathF.Max(MinValue, MaxValue));
        return WholeNumbers ? MathF.Round(clamped) : clamped;
    }
}
