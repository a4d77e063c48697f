using Velmora.Desktop.Rendering.Widgets;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws a canvas as one unit: its widgets in hierarchy order, each parent before its
/// children, skipping inactive objects with everything under them. Scroll views clip what
/// they hold, a modal window darkens the window behind it, children of a control that cannot
/// be operated are drawn faint, and reward bursts fly over the whole group they belong to
/// (the canvas's child that holds them), so a burst is not cut off by a neighbouring panel.
/// </summary>
internal sealed class CanvasPainter
{
    private readonly Brush _brush;
    private readonly TextRenderer _texts;
    private readonly ScissorStack _clips;
    private readonly ImagePainter _images;
    private readonly ButtonPainter _buttons;
    private readonly TogglePainter _toggles;
    private readonly SliderPainter _sliders;
    private readonly DropdownPainter _dropdowns;
    private readonly ProgressBarPainter _bars;
    private readonly ParticlePainter _particles;
    private readonly LineChartPainter _lineCharts;
    private readonly List<(ParticleEffect Burst, float Alpha)> _bursts = new();

    public CanvasPainter(Brush brush, TextRenderer texts, FrameTarget target)
    {
        _brush = brush;
        _texts = texts;
        _clips = new ScissorStack(target);
        _images = new ImagePainter(brush);
        _buttons = new ButtonPainter(brush, texts);
        _toggles = new TogglePainter(brush);
        _sliders = new SliderPainter(brush);
        _dropdowns = new DropdownPainter(brush, texts);
        _bars = new ProgressBarPainter(brush);
        _particles = new ParticlePainter(brush);
        _lineCharts = new LineChartPainter(brush);
    }

    public void Draw(Canvas canvas)
    {
        var root = canvas.GameObject;
        if (!root.ActiveSelf || root.IsDestroyed)
        {
            return;
        }

        if (root.GetComponent<Widget>() is { Enabled: true } widget)
        {
            Paint(widget, 1f);
        }

        var groups = root.Children;
        for (var i = 0; i < groups.Count; i++)
        {
            Draw(groups[i], 1f);
            DrawBursts();
        }
    }

    /// <summary>The open list of a drop-down, over everything else.</summary>
    public void DrawOpenList(Dropdown dropdown) => _dropdowns.DrawList(dropdown);

    private void Draw(GameObject obj, float alpha)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var inherited = alpha;
        var widget = obj.GetComponent<Widget>();
        if (widget is Selectable { Interactable: false })
        {
            alpha *= Palette.DisabledAlpha;
        }

        if (widget is { Enabled: true })
        {
            Paint(widget, alpha);
        }

        var view = widget as ScrollView;
        if (view is not null)
        {
            _clips.Push(_brush.Viewport.CanvasToScreen(view.CanvasRect));
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Draw(children[i], alpha);
        }

        if (view is not null)
        {
            _clips.Pop();
            if (view.HasFocus)
            {
                // The arrows, Page Up and Page Down, Home and End scroll the list that has the focus.
                _brush.Outline(Shapes.Grow(view.CanvasRect, 5), 16, 3, UiTheme.Accent, alpha);
            }
        }

        // A burst is as bright as what lies under its widget, even when the widget has just been disabled.
        if (obj.GetComponent<ParticleEffect>() is { IsPlaying: true, Enabled: true } burst)
        {
            _bursts.Add((burst, inherited));
        }
    }

    private void DrawBursts()
    {
        for (var i = 0; i < _bursts.Count; i++)
        {
            _particles.Draw(_bursts[i].Burst, _bursts[i].Alpha);
        }

        _bursts.Clear();
    }

    private void Paint(Widget widget, float alpha)
    {
        switch (widget)
        {
            case Image image:
                _images.Draw(image, alpha);
                break;
            case Text text:
                _texts.Draw(text, alpha);
                break;
            case Button button:
                _buttons.Draw(button, alpha);
                break;
            case Toggle toggle:
                _toggles.Draw(toggle, alpha);
                break;
            case Slider slider:
                _sliders.Draw(slider, alpha);
                break;
            case Dropdown dropdown:
                _dropdowns.DrawBox(dropdown, alpha);
                break;
            case ProgressBarLoop bar:
                _bars.Draw(bar, alpha);
                break;
            case LineChart chart:
                _lineCharts.Draw(chart, alpha);
                break;
            case ModalWindow:
                _brush.Fill(Palette.Backdrop, 1f);
                break;

            // Scroll views and notification pop-ups show only what they hold.
        }
    }
}
