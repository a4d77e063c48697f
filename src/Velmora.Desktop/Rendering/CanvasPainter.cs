using Velmora.Desktop.Rendering.Widgets;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws a canvas as one unit: its widgets in hierarchy order, each parent before its
/// children, skipping inactive objects with everything under them. Scroll views clip what
/// they hold, a modal window darkens the window behind it, children of a control that cannot
/// be operated are drawn faint, and reward bursts fly over the widgets they belong to.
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
    }

    public void Draw(Canvas canvas) => Draw(canvas.GameObject, 1f);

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
        }

        // A burst is as bright as what lies under its widget, even when the widget has just been disabled.
        if (obj.GetComponent<ParticleEffect>() is { IsPlaying: true, Enabled: true } burst)
        {
            _particles.Draw(burst, inherited);
        }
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
            case ModalWindow:
                _brush.Fill(Palette.Backdrop, 1f);
                break;

            // Scroll views and notification pop-ups show only what they hold.
        }
    }
}
