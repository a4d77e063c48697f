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
    public static GameObject Node(GameObject parent, string name, float x, float y)
    {
        var node = new GameObject(name, parent);
        node.Transform.LocalPosition = new Vector2(x, y);
        return node;
    }

    public static Image Panel(GameObject parent, string name, Place place, Color color, float radius = 18) =>
        Panel(parent, name, place.X, place.Y, place.Width, place.Height, color, radius);

    public static Image Picture(GameObject parent, string name, Place place, Sprite? sprite) =>
        Picture(parent, name, place.X, place.Y, place.Width, place.Height, sprite);

    public static Text Label(GameObject parent, string name, Place place, string value, float fontSize, Color? color = null, TextAlign align = TextAlign.Center, bool bold = false) =>
        Label(parent, name, place.X, place.Y, place.Width, place.Height, value, fontSize, color, align, bold);

    /// <summary>A button with its label on the child "Text" and an optional icon.</summary>
    public static Button Button(GameObject parent, string name, Place place, string label, Action onClick, Sprite? icon = null, Color? color = null, float fontSize = 26) =>
        Button(parent, name, place.X, place.Y, place.Width, place.Height, label, onClick, icon, color, fontSize);

    public static Image Panel(GameObject parent, string name, float x, float y, float width, float height, Color color, float radius = 18)
    {
        return Node(parent, name, x, y).AddComponent(new Image
        {
            Size = new Vector2(width, height),
            Color = color,
            CornerRadius = radius,
        });
    }

    public static Image Picture(GameObject parent, string name, float x, float y, float width, float height, Sprite? sprite)
    {
        return Node(parent, name, x, y).AddComponent(new Image
        {
            Size = new Vector2(width, height),
            Sprite = sprite,
            PreserveAspect = true,
        });
    }

    public static Text Label(GameObject parent, string name, float x, float y, float width, float height, string value, float fontSize, Color? color = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        return Node(parent, name, x, y).AddComponent(new Text
        {
            Size = new Vector2(width, height),
            Value = value,
            FontSize = fontSize,
            Color = color ?? Palette.Cream,
            Align = align,
            Bold = bold,
        });
    }

    /// <summary>A button with its label on the child "Text" and an optional icon.</summary>
    public static Button Button(GameObject parent, string name, float x, float y, float width, float height, string label, Action onClick, Sprite? icon = null, Color? color = null, float fontSize = 26)
    {
        var node = Node(parent, name, x, y);
        var button = node.AddComponent(new Button
        {
            Size = new Vector2(width, height),
            Color = color ?? Palette.Button,
            Icon = icon,
            CornerRadius = MathF.Min(18, height / 2),
        });
        if (label.Length > 0)
        {
            Label(node, "Text", 0, 0, width - 24, height, label, fontSize, Palette.Cream, TextAlign.Center, bold: true);
        }

        button.Clicked += onClick;
        return button;
    }

    /// <summary>A switch with its caption on the child "Text" to its left.</summary>
    public static Toggle Toggle(GameObject parent, string name, float x, float y, string caption, bool isOn, float width = 520)
    {
        var node = Node(parent, name, x, y);
        var toggle = node.AddComponent(new Toggle { Size = new Vector2(width, 52), Color = Palette.Accent });
        toggle.SetIsOnWithoutNotify(isOn);
        Label(node, "Text", -60, 0, width - 140, 52, caption, 26, Palette.Cream, TextAlign.Left);
        return toggle;
    }

    public static Slider Slider(GameObject parent, string name, float x, float y, float width, float min, float max, bool wholeNumbers)
    {
        return Node(parent, name, x, y).AddComponent(new Slider
        {
            Size = new Vector2(width, 36),
            MinValue = min,
            MaxValue = max,
            WholeNumbers = wholeNumbers,
            Color = Palette.Gold,
        });
    }

    public static Dropdown Dropdown(GameObject parent, string name, float x, float y, float width, IEnumerable<DropdownItem> items)
    {
        var dropdown = Node(parent, name, x, y).AddComponent(new Dropdown { Size = new Vector2(width, 50), Color = Palette.Button });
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
        var panel = Panel(node, "Panel", 0, 0, width, height, Palette.PanelEdge, 26).GameObject;
        Panel(panel, "Face", 0, 0, width - 6, height - 6, Palette.Panel, 23);
        Label(panel, "Title", 0, -height / 2 + 48, width - 60, 50, title, 34, Palette.Gold, bold: true);
        Label(panel, "Message", 0, -20, width - 80, height - 200, message, 25, Palette.Cream);
        node.SetActive(false);
        return window;
    }

    /// <summary>A notification pop-up with "Title" and "Description" texts; it closes itself after its display time.</summary>
    public static NotificationPopUp Notification(GameObject canvas, string name, float x, float y, float width = 640, float height = 150)
    {
        var node = Node(canvas, name, x, y);
        var popUp = node.AddComponent(new NotificationPopUp { Size = new Vector2(width, height), DisplayTime = 3.5f });
        Panel(node, "Panel", 0, 0, width, height, Palette.Panel, 20);
        Label(node, "Title", 0, -height / 2 + 30, width - 40, 40, "", 28, Palette.Gold, bold: true);
        Label(node, "Description", 0, 16, width - 48, height - 60, "", 22, Palette.Cream);
        node.SetActive(false);
        return popUp;
    }
}
