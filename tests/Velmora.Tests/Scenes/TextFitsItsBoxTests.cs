/*
 * Loads each listed scene headless, puts in the longest values its texts can hold, and reports
 * whatever spills out of its box. For one scene name, Games yields one or more prepared games with
 * a label; the test loads the scene in each, measures it as it stands, then runs the actions from
 * Openers one by one and measures again after each. Check walks the object tree from every root,
 * building a slash-separated path that is looked up in Longest, and hands each value to TextFit.
 * Stored values and services must be in place before the scene is loaded, so the helpers that
 * build games only prepare them and leave loading to the test. A new scene must be added to
 * Scenes, and a new changing text may need an entry in Longest.
 */
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;
using Velmora.Campaign;
using Velmora.Composition;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.History;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Scenes;
using Velmora.Services;
using Velmora.Shell;
using Velmora.Table;
using Velmora.Table.Presentation;
using Velmora.Tests.Platform;
using Velmora.Ui;

namespace Velmora.Tests.Scenes;

/// <summary>
/// Every text of every scene fits its box at its font size: the authored ones (windows and
/// pop-ups included, open or not) and the changing ones with the longest values they can hold:
/// the largest chips, a soft total, every casino's name and rules, every board, a long history.
/// </summary>
public sealed class TextFitsItsBoxTests : IDisposable
{
    /// <summary>
    /// int.MaxValue, 2147483647, as the game formats it, so any separators the formatter adds are
    /// measured too.
    /// </summary>
    private static readonly string Largest = NumberText.Format(int.MaxValue);

    // The quick table's largest stake, for its richest players.
    private const int LargestStake = 1_000_000;
    /// <summary>
    /// Built from the enum itself, so a verdict added later is measured without touching this test.
    /// </summary>
    private static readonly string[] Verdicts = [.. Enum.GetValues<Verdict>().Select(HandVerdict.Text)];
    private static readonly string[] SoftTotal = [HandTotalText.Format(20, 10, 1)];

    // The longest value each changing text can show, where no scene of the test shows it by itself.
    private static readonly Dictionary<string, string[]> Longest = new()
    {
        ["Canvas/Wallet/ChipText"] = [Largest],
        ["Canvas/Wallet/DiamondText"] = [Largest],
        ["Canvas/PlayerMoney/Text"] = [Largest],
        ["Canvas/PlayerMoney/Net"] = [SettlementText.Net(-2 * LargestStake), SettlementText.Net(2 * LargestStake)],
        ["Canvas/InsuranceBanner/Text"] = [SettlementText.Insurance(new InsuranceSettlement(true, LargestStake)), SettlementText.Insurance(new InsuranceSettlement(false, -LargestStake / 2))],
        ["Canvas/BetSlider/Low"] = [NumberText.Format(LargestStake)],
        ["Canvas/BetSlider/High"] = [NumberText.Format(LargestStake)],
        ["Canvas/WarningPopUp/Description"] =
        [
            AuthScript.SignedOutWarning,
            SignInMessages.ConnectionWarning,
            SignInMessages.PleaseSignIn,
        ],
        ["Canvas/BundleInfo/Description"] = [BundleScript.ChipsEarned(BundlePayout.Chips(BundlePayout.DrawRange - 1)), BundleScript.DiamondEarned],
        ["Canvas/BundleCounterText"] = [BundleScript.ReadyText, "23:59:59"],
        ["SaveNotice/Band/Text"] = [.. new[] { SaveProblems.DiskFull, SaveProblems.CannotWrite, SaveProblems.InUse, SaveProblems.IsFolder, SaveProblems.NewerGame }.Select(p => SaveNoticeScript.Prefix + p)],
        ["Canvas/TakeItButton/Text"] = [Largest + EarningsLine.Suffix],
        ["Canvas/AdsGroup/UserInfo"] = [AdsScript.SkippedMessage, AdsScript.ConnectionError, "Please check the internet connection.", AdsScript.StillPlayable(int.MaxValue)],
        ["LeaderboardScene:Canvas/UserInfo"] = [LeaderboardScript.SignInNeeded, LeaderboardScript.EmptyBoard, LeaderboardScript.ConnectionError],
        ["Canvas/LeaderboardList/Content/LoadPrevButton/Text"] = [LeaderboardScript.WaitLabel, LeaderboardScript.RetryLabel, LeaderboardScript.MoreLabel],
        ["Canvas/LeaderboardList/Content/LoadNextButton/Text"] = [LeaderboardScript.WaitLabel, LeaderboardScript.RetryLabel, LeaderboardScript.MoreLabel],
        ["Canvas/CasinoMoney/Text"] = [Largest, "Dealer"],
        ["Canvas/BetPanel/Text"] = [Largest],
        ["Canvas/SetNewBetButton/Text"] = [Largest],
        ["Canvas/InfoBox/Text"] = [Dealer.NotEnoughMoney],
        ["Canvas/BackWindow/Panel/Message"] = [LeaveTableWindow.MidGameMessage, LeaveTableWindow.BetweenGamesMessage],
        ["TableCanvas/RulesPanel/DeckRule/DeckRules"] = [" 8 "],
        ["TableCanvas/RulesPanel/ShuffleRule/ShuffleRules"] = ["32"],
        ["TableCanvas/PlayerInfoBox/PointImage/Text"] = SoftTotal,
        ["TableCanvas/DealerInfoBox/PointImage/Text"] = [HandTotalText.Format(26, 26, 0)],
        ["TableCanvas/Split1InfoBox/PointImage/Text"] = SoftTotal,
        ["TableCanvas/Split2InfoBox/PointImage/Text"] = SoftTotal,
        ["Canvas/PlayerInfoBoxBanner/Text"] = Verdicts,
        ["Canvas/Split1InfoBoxBanner/Text"] = Verdicts,
        ["Canvas/Split2InfoBoxBanner/Text"] = Verdicts,
    };

    /// <summary>
    /// xunit makes a new instance of the class for each theory case, so each scene gets a database
    /// of its own; only the stats scene writes to it.
    /// </summary>
    private readonly TempDatabase _history = new();

    /// <summary>
    /// Each name becomes a separate test case, so a failure names its scene. A scene left out of
    /// this list is not measured here.
    /// </summary>
    public static TheoryData<string> Scenes => new(
        SceneNames.MainMenu, SceneNames.Selection, SceneNames.Settings, SceneNames.Stats, SceneNames.Leaderboard,
        SceneNames.Campaign, SceneNames.Casino, SceneNames.Win, SceneNames.Game, SceneNames.Loss, SceneNames.HowToPlay);

    public void Dispose() => _history.Dispose();

    /// <summary>
    /// Texts are measured in every prepared game and after every opener, and overflows are gathered
    /// in one list, so a single run shows all of them instead of stopping at the first.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_text_fits_its_box(string scene)
    {
        var overflows = new List<string>();
        // True only for the first game of the scene; it keeps the long list of hint and coach
        // texts from being repeated at each casino.
        var first = true;
        foreach (var (setting, game) in Games(scene))
        {
            game.Load(scene);
            // Lets the scene run for a while before measuring, so that texts its scripts fill in
            // after loading are there to be read.
            game.Host.Advance(3);
            Check(game, scene, setting, overflows);
            // Openers is lazy and so are its actions: open() runs while the arguments of Check are
            // being evaluated, so the window is already open when the walk starts, and its label
            // ends up in the message. Nothing closes a window between two steps.
            foreach (var open in Openers(game, scene, first))
            {
                Check(game, scene, setting + ", " + open(), overflows);
            }

            first = false;
        }

        // The joined list is the failure message, one overflow per line, each with its setting,
        // path, value and measured size.
        Assert.True(overflows.Count == 0, string.Join(Environment.NewLine, overflows));
    }

    // The scene with the longest values it can hold: once, or once for each casino or board it can show.
    private IEnumerable<(string Setting, HeadlessGame Game)> Games(string scene) => scene switch
    {
        SceneNames.Casino or SceneNames.Win => CampaignCasinos.All.Select(casino => (casino.name, AtCasino(casino))),
        SceneNames.Game => CampaignCasinos.All.Select(casino => (casino.name, AtCasino(casino))).Prepend(("quick table", QuickTable())),
        SceneNames.Leaderboard =>
            from board in Enumerable.Range(0, Leaderboards.All.Count)
            from span in Enumerable.Range(0, 3)
            select ($"board {board}, span {span}", OnBoard(board, span)),
        SceneNames.Stats => [("a long history", WithHistory())],
        _ => [("largest chips", QuickTable())],
    };

    // What a scene shows only when asked, each opened in turn; every one names itself. What reads
    // the same at every table is opened at the first only.
    private static IEnumerable<Func<string>> Openers(HeadlessGame game, string scene, bool firstTable)
    {
        if (scene == SceneNames.Campaign)
        {
            var map = game.Host.Get<CampaignSceneScript>("ScriptHolder");
            // Children of the map without a RegionScript give null here, and OfType drops those
            // nulls.
            foreach (var region in game.Host.Get("Map").Children.Select(c => c.GetComponent<RegionScript>()).OfType<RegionScript>())
            {
                // The lambda runs only when the test calls it; foreach gives each pass its own
                // region variable, so the action keeps the region it was made for.
                yield return () => { map.ShowInfo(region); return region.casino.name + "'s rules"; };
                // The refusal is worded for a player with 0 chips, and shown with that region's
                // own croupier.
                yield return () => { map.ShowNotEnoughMoney(region.croupierImage, CasinoRulesText.Refusal(region.casino, 0)); return region.casino.name + "'s refusal"; };
            }

            yield return () => { map.OpenHelp(); return "help"; };
        }
        else if (scene == SceneNames.HowToPlay)
        {
            const string tables = "Canvas/TablePanel/TableDropdown";
            // The count comes from the dropdown as loaded, so every table it offers is chosen
            // once, from index 0 up.
            foreach (var table in Enumerable.Range(0, game.Host.Get<Dropdown>(tables).Items.Count))
            {
                yield return () => { game.Host.Choose(tables, table); return "table " + table; };
            }
        }
        else if (scene == SceneNames.Game)
        {
            // The rule pop-ups are opened at every table, unlike the hint and the coach below,
            // because their texts may differ with the casino's rules.
            var popUps = game.Host.Get<GamePopUpScript>("ScriptHolder");
            yield return () => { popUps.PopSplit(); return "split rule"; };
            yield return () => { popUps.PopDoubledown(); return "double down rule"; };
            yield return () => { popUps.PopEasy(); return "easy rule"; };
            yield return () => { popUps.PopDeck(); return "deck rule"; };
            yield return () => { popUps.PopShuffle(); return "shuffle rule"; };

            if (!firstTable)
            {
                yield break;
            }

            // The hint and the coach at the largest stake: a tag worth two whole stakes, a note for every press and best play.
            var hint = game.Host.Get<HintScript>("Canvas");
            // One action fills all the tags together, each with a loss of 2.0 * 1000000 = 2000000
            // chips and marked as best.
            yield return () => { Array.ForEach(hint.Tags, tag => tag.Show(-2.0 * LargestStake, best: true)); return "hint tags"; };
            var coach = game.Host.Get<CoachScript>("Canvas");
            foreach (var pressed in Enum.GetValues<PlayerAction>())
            {
                // A press equal to the best play is left out, so n actions give n * (n - 1) notes;
                // four actions, for example, would give 12.
                foreach (var best in Enum.GetValues<PlayerAction>().Where(best => best != pressed))
                {
                    // The note is written straight into the text instead of playing a hand to
                    // reach it; Check then measures that value, as long as the path has no entry
                    // in Longest.
                    yield return () => { coach.NoteText.Value = CoachNoteText.Of(new PressJudgement(pressed, best, 2.0), LargestStake); return $"coach on {pressed} for {best}"; };
                }
            }
        }
    }

    /// <summary>
    /// Also used for scenes that have no table, where only the full purse matters.
    /// </summary>
    private static HeadlessGame QuickTable()
    {
        var game = Rich();
        game.Host.Store.SetInt(CampaignKeys.IsQuickPlay, 1);
        return game;
    }

    // An owned casino whose upgrade items stand at every kind of step: the dearest chip step, a diamond step, completed.
    private static HeadlessGame AtCasino(Casino authored)
    {
        // The authored casino is stored first so that Load finds it under its id. The levels are
        // then raised on the loaded casino and stored again, because the scene is pointed to it
        // only by the id under OpenCasino.
        var game = Rich();
        authored.Store(game.Host.Store, game.Host.Game.Log);
        var casino = Casino.Load(game.Host.Store, authored.id, game.Host.Game.Log)!;
        (casino.isOwned, casino.income) = (true, int.MaxValue);
        (casino.buildingLevel, casino.tableCount, casino.managerLevel, casino.croupiersLevel, casino.securityLevel, casino.singerLevel) = (3, 4, 5, 3, 3, 3);
        // Without this second Store the ownership, income and levels set above would stay on the
        // object and not reach the store.
        casino.Store(game.Host.Store, game.Host.Game.Log);
        game.Host.Store.SetString(CampaignKeys.OpenCasino, casino.id);
        game.Host.Store.SetInt(CampaignKeys.IsQuickPlay, 0);
        return game;
    }

    // A long way down the board, the largest chips, a long user name, and pages on both sides.
    private static HeadlessGame OnBoard(int board, int span)
    {
        // Each pair of board and span gets a fresh game, with the choice stored under the same
        // keys the scene's selection uses, before the scene is loaded.
        var game = Rich();
        game.Host.Store.SetInt(ServiceKeys.LeaderboardSelection, board);
        game.Host.Store.SetInt(ServiceKeys.TimeSpanSelection, span);
        var games = game.Platform.Games;
        games.IsSignedIn = true;
        // The same name goes in twice: as the signed-in user's and as the one listed for the id
        // "you", which is the id of the score below.
        games.UserName = games.UserNames["you"] = "Maximiliane Featherstonehaugh-W";
        var above = new ScorePageToken("board/1-21");
        var below = new ScorePageToken("board/999999999-999999999");
        // The page holds a single score, with int.MaxValue as its points, and a page token on each
        // side, so there is something to load both before and after it.
        games.FirstPage = new ScorePage(true, [new LeaderboardScore("you", 999_999_998, int.MaxValue)], int.MaxValue, above, below);
        return game;
    }

    // Split games of many cards at the quick table with every rule on, won and lost by the most chips
    // a game moves: both hands doubled and insured at the largest stake, 1000000.
    private HeadlessGame WithHistory()
    {
        // The using block closes the store before the reader further down is given the same path;
        // the games have to be saved inside it.
        using (var store = new SqliteStore(_history.Path, new Log(), GamesTable.Schema))
        {
            // Two doubled hands move 2 * 2 * 1000000 = 4000000. Insurance adds 1000000 when it
            // wins, giving 5000000, and costs half a stake when it loses, giving -4500000; these
            // are the same insurance amounts as in the banner's entry in Longest.
            foreach (var net in new[] { 5_000_000, -4_500_000 })
            {
                GamesTable.Queue(store, new PlayedGame
                {
                    PlayedAt = new DateTime(2026, 12, 23, 23, 59, 0),
                    Seconds = 600,
                    Table = TableNames.Quick(8, easy: true, splitAny: true, doubleAny: true),
                    Stake = 1_000_000,
                    Actions = "IPHHHHSHHHHS",
                    Dealer = [12, 0, 1, 0, 1],
                    Hands = [[11, 12, 0, 0, 1, 1], [24, 25, 13, 13, 14, 14]],
                    Results = [HandResult.Loss, HandResult.Win],
                    Net = net,
                    ChipsAfter = int.MaxValue,
                });
            }

            // One Save after the loop covers both queued games.
            store.Save();
        }

        var game = Rich();
        // The reader's clock stands at midnight, one minute after the games were played at 23:59.
        // It is added before the test loads the scene, so it is there when the scene starts.
        game.Host.Game.Services.Add(new HistoryReader(_history.Path, () => new DateTime(2026, 12, 24)));
        return game;
    }

    /// <summary>
    /// Base of every prepared game: both currencies at int.MaxValue, in a new HeadlessGame, so
    /// nothing set for one case reaches the next.
    /// </summary>
    private static HeadlessGame Rich()
    {
        var game = new HeadlessGame();
        game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, int.MaxValue);
        game.Host.Store.SetInt(CurrencyKeys.PlayerDiamond, int.MaxValue);
        return game;
    }

    /// <summary>
    /// Starts one walk per root object, with the root's own name as the first part of the path,
    /// which is why the keys in Longest begin with names such as "Canvas" or "SaveNotice".
    /// </summary>
    private static void Check(HeadlessGame game, string scene, string setting, List<string> overflows)
    {
        foreach (var root in game.Host.Game.Roots)
        {
            Check(root, root.Name, scene, setting, overflows);
        }
    }

    // A path in the table of longest values may be the scene's own ("Scene:path") or any scene's.
    private static void Check(GameObject node, string path, string scene, string setting, List<string> overflows)
    {
        if (node.GetComponent<Text>() is { } text)
        {
            // The scene's own key wins, then the shared one, and a text with neither is measured
            // with what it shows now. So "LeaderboardScene:Canvas/UserInfo" applies in that scene
            // only, and a text at Canvas/UserInfo elsewhere keeps its own value.
            var values = Longest.TryGetValue(scene + ":" + path, out var own) ? own : Longest.TryGetValue(path, out var longest) ? longest : [text.Value];
            var shown = text.Value;
            // Blank values are skipped as there is nothing to draw. Trim serves this test only: "
            // 8 " is measured with its spaces.
            foreach (var value in values.Where(v => v.Trim().Length > 0))
            {
                // TextFit reads the value from the text itself, so each candidate has to be put
                // into it for measuring.
                text.Value = value;
                if (TextFit.Overflow(text) is { } overflow)
                {
                    overflows.Add($"{setting}: {path} \"{value}\": {overflow}");
                }
            }

            // The shown value goes back so that the scene's scripts and the next walk find the
            // text as it was.
            text.Value = shown;
        }

        // Children are visited without asking whether they are active, so closed windows are
        // measured too.
        foreach (var child in node.Children)
        {
            Check(child, path + "/" + child.Name, scene, setting, overflows);
        }
    }
}
