using Velmora.Engine.Drawing;

namespace Velmora.Engine.UI;

/// <summary>A line or block of text, wrapped inside its rectangle.</summary>
public sealed class Text : Widget
{
    private string _value = "";

    public Text() => Color = Drawing.Color.White;

    public string Value
    {
        get => _value;
        set
        {
            if (_value == value)
            {
                return;
            }

            _value = value ?? "";
            Version++;
        }
    }

    /// <summary>Height of the font in reference pixels.</summary>
    public float FontSize { get; set; } = 24f;

    public bool Bold { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Break long lines at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Counts changes of the value, so a renderer re-lays the text only when it changed.</summary>
    public int Version { get; private set; }
}
