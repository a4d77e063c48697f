using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Table;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The table's odds on screen: the Hint, Coach and Chart buttons in the top bar beside Leave, a
/// hint tag over each action button, and the coach's note high on the felt's right. The chart's window
/// goes over everything else, so it is added last (<see cref="AddChart"/>).
/// </summary>
public static class TableOddsControls
{
    private const float TopBarY = -328;
    private static readonly Place HintButton = Place.At(-420, TopBarY).Sized(96, 42);
    private static readonly Place CoachButton = Place.At(-315, TopBarY).Sized(104, 42);
    private static readonly Place ChartButton = Place.At(-210, TopBarY).Sized(96, 42);
    private static readonly Place Tag = Place.At(0, -46).Sized(116, 28);
    // High on the right, between the dealer's hand and the shoe: clear of the print, the pot and
    // everything a settlement shows by the player's hand (its banners, the chips counting up).
    private static readonly Place Note = Place.At(325, -244).Sized(320, 88);

    /// <summary>What the table's keys and the chart need of the controls.</summary>
    public sealed record Built(HintScript Hint, CoachScript Coach, Button Chart);

    public static Built Build(GameObject canvas, Dealer dealer)
    {
        var buttons = new[] { dealer.Buttons.Hit, dealer.Buttons.Stand, dealer.Buttons.DoubleDown, dealer.Buttons.Split, dealer.Buttons.Insurance };
        var hint = canvas.AddComponent(new HintScript { Dealer = dealer, Tags = buttons.Select(TagOver).ToArray() });
        hint.HintButton = UiKit.Button(canvas, "HintButton", HintButton, "Hint", hint.Toggle, fontSize: 19);

        var note = UiKit.Panel(canvas, "CoachNote", Note, Palette.Panel.WithAlpha(0.95f), 16);
        UiKit.Panel(note.GameObject, "Edge", Place.At(-Note.Width / 2 + 4, 0).Sized(8, Note.Height - 12), Palette.Gold, 4);
        var noteText = UiKit.Label(note.GameObject, "Text", Place.At(8, 0).Sized(Note.Width - 44, Note.Height - 10), "", 18, Palette.Cream, TextAlign.Left);
        note.GameObject.SetActive(false);
        var coach = canvas.AddComponent(new CoachScript { Dealer = dealer, Note = note.GameObject, NoteText = noteText });
        coach.CoachButton = UiKit.Button(canvas, "CoachButton", CoachButton, "Coach", coach.Toggle, fontSize: 19);

        var chart = UiKit.Button(canvas, "ChartButton", ChartButton, "Chart", () => { }, fontSize: 19);
        UiKit.KeepTo(canvas, Anchors.Top, "HintButton", "CoachButton", "ChartButton");
        return new Built(hint, coach, chart);
    }

    /// <summary>The strategy chart's window over the whole table, opened by the Chart button with the table's rules.</summary>
    public static void AddChart(GameObject canvas, Built controls, Dealer dealer)
    {
        var view = StrategyChartWindow.Add(canvas);
        controls.Chart.Clicked += () => view.Open(dealer.Round!.Rules);
    }

    private static HintTag TagOver(Button button)
    {
        var panel = UiKit.Panel(button.GameObject, "HintTag", Tag, Color.Black, Tag.Height / 2);
        var value = UiKit.Label(panel.GameObject, "Text", Place.Centred(Tag.Width, Tag.Height), "", 18, Palette.Cream, bold: true);
        panel.GameObject.SetActive(false);
        return new HintTag(panel, value);
    }
}
