using Velmora.Composition;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Ui;

namespace Velmora.Tests.Scenes;

/// <summary>
/// Every text of every scene fits its box at its font size: the authored ones (windows and
/// pop-ups included, open or not) and the changing ones with the longest values they can hold.
/// </summary>
public class TextFitsItsBoxTests
{
    private static readonly string Largest = NumberText.Format(int.MaxValue);

    // The longest value each changing text can show.
    private static readonly Dictionary<string, string[]> Longest = new()
    {
        ["Canvas/Wallet/ChipText"] = [Largest],
        ["Canvas/Wallet/DiamondText"] = [Largest],
        ["Canvas/PlayerMoney/Text"] = [Largest],
        ["Canvas/WarningPopUp/Description"] =
        [
            "Signed out Google Play Games. You can sign in again by using the button at upper left corner.",
            "An unexpected error occured while connecting Google Play Games! Please check the internet connection.",
        ],
        ["Canvas/CasinoMoney/Text"] = [Largest, "Dealer"],
        ["Canvas/BetPanel/Text"] = [Largest],
        ["TableCanvas/PlayerInfoBox/PointImage/Text"] = [HandTotalText.Format(20, 10, 1)],
        ["TableCanvas/DealerInfoBox/PointImage/Text"] = [HandTotalText.Format(26, 26, 0)],
        ["TableCanvas/Split1InfoBox/PointImage/Text"] = [HandTotalText.Format(20, 10, 1)],
        ["TableCanvas/Split2InfoBox/PointImage/Text"] = [HandTotalText.Format(20, 10, 1)],
        ["Canvas/PlayerInfoBoxBanner/Text"] = [.. Enum.GetValues<Verdict>().Select(HandVerdict.Text)],
        ["Canvas/Split1InfoBoxBanner/Text"] = [.. Enum.GetValues<Verdict>().Select(HandVerdict.Text)],
        ["Canvas/Split2InfoBoxBanner/Text"] = [.. Enum.GetValues<Verdict>().Select(HandVerdict.Text)],
    };

    public static TheoryData<string> Scenes => new(
        SceneNames.MainMenu, SceneNames.Selection, SceneNames.Settings, SceneNames.Leaderboard,
        SceneNames.Campaign, SceneNames.Casino, SceneNames.Game, SceneNames.Win, SceneNames.Loss);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_text_fits_its_box(string scene)
    {
        var game = new HeadlessGame();
        game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, int.MaxValue);
        game.Host.Store.SetInt(CurrencyKeys.PlayerDiamond, int.MaxValue);
        game.Host.Store.SetInt(CampaignKeys.IsQuickPlay, 1);
        game.Load(scene);
        game.Host.Advance(3);

        var overflows = new List<string>();
        foreach (var root in game.Host.Game.Roots)
        {
            Check(root, root.Name, overflows);
        }

        Assert.True(overflows.Count == 0, string.Join(Environment.NewLine, overflows));
    }

    private static void Check(GameObject node, string path, List<string> overflows)
    {
        if (node.GetComponent<Text>() is { } text)
        {
            var values = Longest.TryGetValue(path, out var longest) ? longest : [text.Value];
            foreach (var value in values.Where(v => v.Trim().Length > 0))
            {
                text.Value = value;
                if (TextFit.Overflow(text) is { } overflow)
                {
                    overflows.Add($"{path} \"{value}\": {overflow}");
                }
            }
        }

        foreach (var child in node.Children)
        {
            Check(child, path + "/" + child.Name, overflows);
        }
    }
}
