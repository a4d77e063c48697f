/*
 * Runs one visit to the leaderboard scene as a chain of steps. Start restores the stored board and
 * span and schedules StartFecthing, which asks the games service for a page; a valid answer goes
 * to LoadUsers, which shows the list once the players' profiles have come. Until then the status
 * text and the loading bar stand in for the list, and ShowFailure can end the chain with a message
 * instead. Picking another board or span only stores the choice and loads the scene again, so the
 * new choice takes effect through Start.
 */
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Services;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Shell;

/// <summary>
/// The leaderboard scene: one board for one time span, a page of up to 21 players at a time. The
/// first page is centred on the signed-in player; the buttons above and below the rows move two
/// cursors away from it, one up and one down. A change of board or span is stored and reloads the
/// scene. Answers of the games service that come after the scene is gone are dropped.
/// </summary>
public sealed partial class LeaderboardScript : Behaviour
{
    public const int PageRows = 21;
    public const string ConnectionError = "An unexpected error occured! Please check the internet connection.";
    public const string SignInNeeded = "Sign in with the button at the top left of the main menu to join the leaderboards.";
    public const string NoNetwork = "Please check the internet connection.";
    public const string EmptyBoard = "No one is on this board for this time span yet. Play a game to be the first!";

    public Text userInfo = null!;
    public Dropdown leaderboardSelection = null!;
    public Dropdown timeSpanSelection = null!;
    public GameObject leaderboardList = null!;
    public ProgressBarLoop loadingBar = null!;
    public Func<GameObject> rowTemplate = null!;
    public Button loadPrevButton = null!;
    public Button loadNextButton = null!;
    /// <summary>
    /// Both tokens are replaced together when a valid page arrives, even an empty one, and before
    /// its rows are drawn.
    /// </summary>
    public ScorePageToken? nextToken;
    public ScorePageToken? prevToken;

    /// <summary>The scroll view that holds the list; hidden until a page is shown.</summary>
    public ScrollView listView = null!;

    /// <summary>Says whose boards these are: this computer's, or a boards server's.</summary>
    public Text boardsPlace = null!;

    private IGamesService Games => Game.Services.Get<IGamesService>();

    private SoundScript? Sound => SoundScript.Of(Game);

    /// <summary>
    /// The drop-down's index is used directly on the list of boards, so its items must stand in the
    /// same order as Leaderboards.Shown.
    /// </summary>
    private Leaderboard SelectedBoard => Leaderboards.Shown[leaderboardSelection.Value];

    protected override void Start()
    {
        listView.GameObject.SetActive(false);
        boardsPlace.Value = "Boards on " + Games.BoardsPlace;
        // Being offline does not end Start: the request is still scheduled below, and its outcome
        // can replace this message.
        if (!Game.Services.Get<IDevice>().IsNetworkReachable)
        {
            userInfo.Value = NoNetwork;
            Sound?.PlayError();
            loadingBar.GameObject.SetActive(false);
        }

        // Both choices are restored before SelectedBoard is first read. They are set without
        // notifying, because a notified change could reach the handlers below, which reload the
        // scene.
        StoredChoice.ShowIfStored(Game, ServiceKeys.LeaderboardSelection, leaderboardSelection);
        StoredChoice.ShowIfStored(Game, ServiceKeys.TimeSpanSelection, timeSpanSelection);
        if (SelectedBoard.Reported)
        {
            Game.Services.Get<StatisticChanges>().Tell(SelectedBoard, SelectedBoard.Statistic(Game.Store));
        }

        Invoke(nameof(StartFecthing), 1f);
    }

    /// <summary>
    /// The drop-down counts from 0 and the time spans from 1, so the first item gives 1 and the
    /// third gives 3. The items must follow the order of the enum.
    /// </summary>
    public void StartFecthing() => FetchDataLB(SelectedBoard.Id, (LeaderboardTimeSpan)(timeSpanSelection.Value + 1));

    public void FetchDataLB(string boardId, LeaderboardTimeSpan timeSpan)
    {
        // A missing service and a signed-out player differ only in the log line; the player reads
        // the same message for both.
        if (!Games.IsAvailable || !Games.IsSignedIn)
        {
            Game.Log.Write(Games.IsAvailable ? "Authentication is needed to fetch leaderboard" : "The platform does not supported to fetch leaderboard");
            ShowFailure(SignInNeeded);
            return;
        }

        Game.Log.Write("Fetching leaderboard...");
        Games.LoadPlayerCenteredScores(boardId, timeSpan, PageRows, page =>
        {
            // This check comes first because everything after it, failures included, writes to
            // objects of this scene.
            if (GameObject.IsDestroyed)
            {
                return;
            }

            if (!page.Valid)
            {
                Game.Log.Write("Error while fetching leaderboard.");
                ShowFailure(ConnectionError);
                return;
            }

            Game.Log.Write("Leaderboard fetched successfully.");
            Game.Log.Write("Leaderboard state is successfull.");
            nextToken = page.NextPageToken;
            prevToken = page.PrevPageToken;
            LoadUsers(page);
        });
    }

    public void LoadUsers(ScorePage page)
    {
        // An empty page is a valid answer and not a fault, so its message comes without the error
        // sound.
        if (page.Scores.Count == 0)
        {
            ShowFailure(EmptyBoard, withError: false);
            return;
        }

        Game.Log.Write("Loading users...");
        // The loading bar stays until the profiles arrive; rows are built only in the last
        // callback, and the middle one reports a failure.
        LoadProfiles(page, () => ShowFailure(ConnectionError), profiles =>
        {
            loadingBar.GameObject.SetActive(false);
            userInfo.GameObject.SetActive(false);
            listView.GameObject.SetActive(true);
            // The list needs a child named "Title" that has a Text, or this line throws. A
            // drop-down with nothing selected adds an empty name.
            leaderboardList.Child("Title")!.GetComponent<Text>()!.Value =
                leaderboardSelection.Selected?.Name + " | " + timeSpanSelection.Selected?.Name;
            ShowPageButtons();
            // BuildRows hands back the row that ScrollToRow needs, so the rows must be built
            // first.
            var playerRow = BuildRows(page, profiles, firstPage: true);
            ScrollToRow(playerRow);
            Game.Log.Write("Leaderboard displayed succesfully.");
        });
    }

    public void SetLeaderboardType() => StoreChoiceAndReload(ServiceKeys.LeaderboardSelection, leaderboardSelection, "The leaderboard type was set to ");

    public void SetTimeSpan() => StoreChoiceAndReload(ServiceKeys.TimeSpanSelection, timeSpanSelection, "The time span was set to ");

    public void OpenMainMenu()
    {
        Sound?.PlayClick();
        Game.LoadScene(SceneNames.MainMenu);
    }

    /// <summary>
    /// The choice must be stored before the scene is loaded, since Start reads it back from the
    /// same key. Picking the third item, for example, stores 2, and the reloaded scene shows index
    /// 2 again.
    /// </summary>
    private void StoreChoiceAndReload(string key, Dropdown dropdown, string logLine)
    {
        Sound?.PlayClick();
        Game.Store.SetInt(key, dropdown.Value);
        Game.Store.Save();
        Game.Log.Write(logLine + Game.Store.GetInt(key));
        Game.Log.Write("Restarting leaderboard scene...");
        Game.LoadScene(SceneNames.Leaderboard);
    }

    private void ShowFailure(string message, bool withError = true)
    {
        userInfo.Value = message;
        // LoadUsers hides this text when it shows the list, so it is switched on again here.
        userInfo.GameObject.SetActive(true);
        loadingBar.GameObject.SetActive(false);
        if (withError)
        {
            Sound?.PlayError();
        }
    }
}
