/*
 * Keeps nested clipping in force: Push cuts the new rectangle to the innermost one and applies the
 * result to the frame target, and Pop brings back the enclosing one, so each Push needs its own
 * Pop.
 */
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering;

/// <summary>Nested clipping rectangles in window pixels; each one is cut to the one it sits in.</summary>
internal sealed class ScissorStack
{
    private readonly List<RectF> _clips = new();
    private readonly FrameTarget _target;

    public ScissorStack(FrameTarget target) => _target = target;

    public void Push(RectF screen)
    {
        var clip = _clips.Count == 0 ? screen : Intersect(_clips[^1], screen);
        _clips.Add(clip);
        Apply(clip);
    }

    public void Pop()
    {
        _clips.RemoveAt(_clips.Count - 1);
        if (_clips.Count == 0)
        {
            _target.EndScissor();
        }
        else
        {
            Apply(_clips[^1]);
        }
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        // Rectangles that do not meet give size 0, not a negative one: spans 0 to 10 and 20 to 30
        // give max(0, 10 - 20).
        var left = MathF.Max(a.X, b.X);
        var top = MathF.Max(a.Y, b.Y);
        return new RectF(left, top, MathF.Max(0, MathF.Min(a.Right, b.Right) - left), MathF.Max(0, MathF.Min(a.Bottom, b.Bottom) - top));
    }

    private void Apply(RectF clip)
    {
        // Rounded outward to keep partly covered pixels: 10.4 to 20.2 becomes left 10, width 11.
        var left = (int)MathF.Floor(clip.X);
        var top = (int)MathF.Floor(clip.Y);
        _target.Scissor(left, top, (int)MathF.Ceiling(clip.Right) - left, (int)MathF.Ceiling(clip.Bottom) - top);
    }
}
