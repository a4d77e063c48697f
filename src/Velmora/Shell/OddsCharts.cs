using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.History;

namespace Velmora.Shell;

/// <summary>
/// The chart panel's pages: the chips line, the real result beside the expected result ("is it
/// rigged?"), and the coach's mistakes over time. A tab shows its page and its caption.
/// </summary>
public sealed class OddsCharts
{
    public const int ChipsPage = 0;
    public const int ResultsPage = 1;
    public const int MistakesPage = 2;

    public GameObject[] Pages { get; init; } = [];

    public Button[] Tabs { get; init; } = [];

    public Text Caption { get; init; } = null!;

    public LineChart Real { get; init; } = null!;

    public LineChart Expected { get; init; } = null!;

    public Text RealTotal { get; init; } = null!;

    public Text ExpectedTotal { get; init; } = null!;

    public LineChart MistakeLine { get; init; } = null!;

    public Text MistakesHigh { get; init; } = null!;

    public int Page { get; private set; }

    private readonly string[] _captions = ["", "", ""];

    /// <summary>Fills the two odds pages; <paramref name="chipsCaption"/> is the chips page's caption.</summary>
    public void Show(IReadOnlyList<GameOdds> games, string chipsCaption)
    {
        var results = OddsLines.RealAndExpected(games);
        Real.Plot(results.Real);
        Expected.Plot(results.Expected);
        RealTotal.Value = "Real\n" + GameLines.Net(results.RealTotal);
        ExpectedTotal.Value = "Expected\n" + GameLines.Net((long)Math.Round(results.ExpectedTotal));

        var mistakes = OddsLines.PerBlock(games);
        MistakeLine.Plot(mistakes.PerBlock);
        MistakesHigh.Value = mistakes.Highest.ToString(System.Globalization.CultureInfo.InvariantCulture);

        _captions[ChipsPage] = chipsCaption;
        _captions[ResultsPage] = $"Real result beside the expected, over {Games(results.Real.Length - 1)}";
        _captions[MistakesPage] = MistakesCaption(mistakes.BlockGames, mistakes.Total, games.Count);
        Turn(Page);
    }

    /// <summary>Shows a page by its tab.</summary>
    public void Turn(int page)
    {
        Page = page;
        for (var i = 0; i < Pages.Length; i++)
        {
            Pages[i].SetActive(i == page);
            Tabs[i].Color = i == page ? Ui.Palette.ButtonStrong : Ui.Palette.Button;
        }

        Caption.Value = _captions[page];
    }

    private static string Games(int count) => count == 1 ? "1 game" : $"{count} games";

    /// <summary>"The coach's mistakes, 2 in 30 games" counted game by game; "..., counted by blocks of 5 games" when the games are many.</summary>
    public static string MistakesCaption(int blockGames, int mistakes, int games)
    {
        var total = $"The coach's mistakes: {mistakes} in {Games(games)}";
        return blockGames <= 1 ? total : total + $", counted per {blockGames} games";
    }
}
