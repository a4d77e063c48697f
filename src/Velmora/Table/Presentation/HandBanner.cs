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

    public HandBanner(Image box, Image ribbon, Text words)
    {
        _box = box;
        _ribbon = ribbon;
        _words = words;
    }

    public void Show(Verdict verdict)
    {
        var on = verdict != Verdict.None && _box.GameObject.ActiveInHierarchy;
        if (_ribbon.GameObject.ActiveSelf != on)
        {
            _ribbon.GameObject.SetActive(on);
        }

        if (!on)
        {
            return;
        }

        _ribbon.Transform.LocalPosition = _box.Transform.LocalPosition + BelowBox;
        _ribbon.Color = ColorOf(verdict);
        _words.Value = HandVerdict.Text(verdict);
    }

    private static Color ColorOf(Verdict verdict) => verdict switch
    {
        Verdict.Blackjack => BlackjackColor,
        Verdict.Win => WinColor,
        Verdict.Push => PushColor,
        _ => LossColor,
    };
}
