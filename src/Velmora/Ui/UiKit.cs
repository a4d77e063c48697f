using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Ui;

/// <summary>
/// Builds the game's widgets in its house style, so every scene's buttons, panels and texts
/// look alike. Positions are reference pixels from the parent's centre, y down.
/// </summary>
public static class UiKit
{
    private const float ToggleHeight = 52;
    private const float SliderHeight = 36;
    private const float DropdownHeight = 50;

    /// <summary>Makes the named children of <paramref name="canvas"/> keep to an edge or corner of the window, whatever its shape.</summary>
    public static void KeepTo(GameObject canvas, Vector2 edge, params string[] names)
    {
        foreach (var name in names)
        {
            canvas.Child(name)!.Transform.Anchor = edge;
        }
    }

    public static GameObject Node(GameObject parent, string name, float x, float y)
    {
        var node = new GameObject(name, parent);
        node.Transform.LocalPosition = new Vector2(x, y);
        return node;
    }

    public static Image Panel(GameObject parent, string name, Place place, Color color, float radius = 18)
    {
        return Node(parent, name, place.X, place.Y).AddComponent(new Image
        {
            Size = place.Size,
            Color = color,
            CornerRadius = radius,
        });
    }

    public static Image Picture(GameObject parent, string name, Place place, Sprite? sprite)
    {
        return Node(parent, name, place.X, place.Y).AddComponent(new Image
        {
            Size = place.Size,
            Sprite = sprite,
            PreserveAspect = true,
        });
    }

    public static Text Label(GameObject parent, string name, Place place, string value, float fontSize, Color? color = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        return Node(parent, name, place.X, place.Y).AddComponent(new Text
        {
            Size = place.Size,
            Value = value,
            FontSize = fontSize,
            Color = color ?? Palette.Cream,
            Align = align,
            Bold = bold,
        });
    }

    /// <summary>A button with its label on the child "Text" and an optional icon.</summary>
    public static Button Button(GameObject parent, string name, Place place, string label, Action onClick, Sprite? icon = null, Color? color = null, float fontSize = 26)
    {
        var node = Node(parent, name, place.X, place.Y);
        var button = node.AddComponent(new Button
        {
            Size = place.Size,
            Color = color ?? Palette.Button,
            Icon = icon,
            CornerRadius = MathF.Min(18, place.Height / 2),
        });
        if (label.Length > 0)
        {
            Label(node, "Text", Place.Centred(place.Width - 24, place.Height), label, fontSize, Palette.Cream, TextAlign.Center, bold: true);
        }

        button.Clicked += onClick;
        return button;
    }

    /// <summary>A switch centred <paramref name="at"/>, with its caption on the child "Text" to its left; the kit sets its height.</summary>
    public static Toggle Toggle(GameObject parent, string name, Place at, string caption, bool isOn, float width = 520)
    {
        var node = Node(parent, name, at.X, at.Y);
        var toggle = node.AddComponent(new Toggle { Size = new Vector2(width, ToggleHeight), Color = Palette.Accent });
        toggle.SetIsOnWithoutNotify(isOn);
        Label(node, "Text", Place.At(-60, 0).Sized(width - 140, ToggleHeight), caption, 26, Palette.Cream, TextAlign.Left);
        return toggle;
    }

    /// <summary>A slider centred <paramref name="at"/>, <paramref name="width"/> wide; the kit sets its height.</summary>
    public static Slider Slider(GameObject parent, string name, Place at, float width, float min, float max, bool wholeNumbers)
    {
        return Node(parent, name, at.X, at.Y).AddComponent(new Slider
        {
            Size = new Vector2(width, SliderHeight),
            MinValue = min,
            MaxValue = max,
            WholeNumbers = wholeNumbers,
            Color = Palette.Gold,
        });
    }

    /// <summary>A drop-down centred <paramref name="at"/>, <paramref name="width"/> wide; the kit sets its height.</summary>
    public static Dropdown Dropdown(GameObject parent, string name, Place at, float width, IEnumerable<DropdownItem> items)
    {
        var dropdown = Node(parent, name, at.X, at.Y).AddComponent(new Dropdown { Size = new Vector2(width, DropdownHeight), Color = Palette.Button });
        dropdown.Items.AddRange(items);
        return dropdown;
    }

    /// <summary>
    /// A modal window (drawn over a dimmed scene) with a framed panel with a title
    /// and a message. Buttons go on the returned window's "Panel". Built closed.
    /// </summary>
    public static ModalWindow Window(GameObject canvas, string name, string title, string message, float width = 620, float height = 340)
    {
        var node = Node(canvas, name, 0, 0);
        var window = node.AddComponent(new ModalWindow { Size = new Vector2(Canvas.ReferenceWidth * 3, Canvas.ReferenceHeight * 3) });
        var panel = Panel(node, "Panel", Place.Centred(width, height), Palette.PanelEdge, 26).GameObject;
        Panel(panel, "Face", Place.Centred(width - 6, height - 6), Palette.Panel, 23);
        Label(panel, "Title", Place.At(0, -height / 2 + 48).Sized(width - 60, 50), title, 34, Palette.Gold, bold: true);
        Label(panel, "Message", Place.At(0, -20).Sized(width - 80, height - 200), message, 25, Palette.Cream);
        node.SetActive(false);
        return window;
    }

    /// <summary>A notification pop-up with "Title" and "Description" texts; it closes itself after its display time.</summary>
    public static NotificationPopUp Notification(GameObject canvas, string name, Place place)
    {
        var node = Node(canvas, name, place.X, place.Y);
        var popUp = node.AddComponent(new NotificationPopUp { Size = place.Size, DisplayTime = 3.5f });
        Panel(node, "Panel", Place.Centred(place.Width, place.Height), Palette.Panel, 20);
        Label(node, "Title", Place.At(0, -place.Height / 2 + 30).Sized(place.Width - 40, 40), "", 28, Palette.Gold, bold: true);
        Label(node, "Description", Place.At(0, 16).Sized(place.Width - 48, place.Height - 60), "", 22, Palette.Cream);
        node.SetActive(false);
        return popUp;
    }
}
