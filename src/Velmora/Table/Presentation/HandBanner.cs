using System.Numerics;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// One hand's banner: a ribbon over the foot of the hand's cards, on the canvas above them, that
/// follows the hand's box wherever the table puts it and shows only while the box does.
/// </summary>
public sealed class HandBanner
{
    public static readonly Color WinColor = Color.Hex(0x2E9E5B);
    public static readonly Color LossColor = Color.Hex(0xB83A3A);
    public static readonly Color PushColor = Color.Hex(0x52606A);
    public static readonly Color BlackjackColor = Color.Hex(0xB8862B);

    /// <summary>How far below the middle of its hand's box the ribbon lies, in canvas units.</summary>
    public static readonly Vector2 BelowBox = new(0, 44);

    private readonly Image _box;
    private readonly Image _ribbon;
    private readonly Text _words;
    private readonly Vector2 _offset;

    /// <param name="box">The hand's box the ribbon follows.</param>
    /// <param name="ribbon">The ribbon, with <paramref name="words"/> on it.</param>
    /// <param name="words">The ribbon's text.</param>
    /// <param name="besideBanner">How far the ribbon stands to the side of the hand's own banner; none for the banner itself.</param>
    public HandBanner(Image box, Image ribbon, Text words, float besideBanner = 0)
    {
        _box = box;
        _ribbon = ribbon;
        _words = words;
        _offset = BelowBox + new Vector2(besideBanner, 0);
    }

    public void Show(Verdict verdict) => Show(verdict != Verdict.None, verdict == Verdict.None ? "" : HandVerdict.Text(verdict), ColorOf(verdict));

    /// <summary>Shows <paramref name="words"/> on a ribbon of <paramref name="color"/> while <paramref name="on"/> and the hand's box is on the table.</summary>
    public void Show(bool on, string words, Color color)
    {
        on = on && _box.GameObject.ActiveInHierarchy;
        if (_ribbon.GameObject.ActiveSelf != on)
        {
            _ribbon.GameObject.SetActive(on);
        }

        if (!on)
        {
            return;
        }

        _ribbon.Transform.LocalPosition = _box.Transform.LocalPosition + _offset;
        _ribbon.Color = color;
        _words.Value = words;
    }

    private static Color ColorOf(Verdict verdict) => verdict switch
    {
        Verdict.Blackjack => BlackjackColor,
        Verdict.Win => WinColor,
        Verdict.Push => PushColor,
        _ => LossColor,
    };
}
