using System.Globalization;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Rules;
using Velmora.Ui;

namespace Velmora.Shell;

public sealed partial class LeaderboardScript
{
    public const string WaitLabel = "Please wait...";
    public const string RetryLabel = "Please try again later.";
    public const string MoreLabel = "Load more players";
    public const string Next = "next";
    public const string Prev = "prev";

    private static readonly HashSet<string> Fixtures = ["Title", "LoadPrevButton", "LoadNextButton"];

    public void FetchNextPage() => FetchWith(loadNextButton, nextToken);

    public void FetchPrevPage() => FetchWith(loadPrevButton, prevToken);

    public void FetchMoreData(ScorePageToken? token)
    {
        if (token is null)
        {
            return;
        }

        Game.Log.Write("Fetching more data with the token " + token + "...");
        Games.LoadMoreScores(token, PageRows, page =>
        {
            if (!GameObject.IsDestroyed)
            {
                OnMoreScores(token, page);
            }
        });
    }

    public void LoadMoreUsers(ScorePage page, string direction)
    {
        var button = direction == Prev ? loadPrevButton : loadNextButton;
        if (page.Scores.Count == 0)
        {
            // The board has shrunk since the cursor was made: nothing lies that way any more.
            button.GameObject.SetActive(false);
            return;
        }

        ClearRows();
        Game.Log.Write("Loading users for new pages...");
        LoadProfiles(page, () =>
        {
            SetLabel(button, RetryLabel);
            Sound?.PlayError();
        }, profiles =>
        {
            ShowPageButtons();
            BuildRows(page, profiles, firstPage: false);
            SetLabel(button, MoreLabel);
            listView.VerticalPosition = direction == Next ? 1f : 0f;
            Game.Log.Write("More data displayed succesfully.");
        });
    }

    private void FetchWith(Button button, ScorePageToken? token)
    {
        Sound?.PlayClick();
        SetLabel(button, WaitLabel);
        FetchMoreData(token);
    }

    // An answer belongs to the cursor that still holds the very token it was asked with; an
    // answer to a token that has moved on (a second press of the same button) is dropped.
    private void OnMoreScores(ScorePageToken token, ScorePage page)
    {
        if (!page.Valid)
        {
            Game.Log.Write("Error while fetching leaderboard.");
            if (ReferenceEquals(token, prevToken))
            {
                SetLabel(loadPrevButton, RetryLabel);
            }

            if (ReferenceEquals(token, nextToken))
            {
                SetLabel(loadNextButton, RetryLabel);
            }

            Sound?.PlayError();
            return;
        }

        Game.Log.Write("Leaderboard fetched successfully.");
        Game.Log.Write("Leaderboard state is successfull.");
        if (ReferenceEquals(token, nextToken))
        {
            nextToken = page.NextPageToken;
            LoadMoreUsers(page, Next);
        }

        if (ReferenceEquals(token, prevToken))
        {
            prevToken = page.PrevPageToken;
            LoadMoreUsers(page, Prev);
        }
    }

    /// <summary>Makes a row per name, tints the player's, and hides the buttons past either end of the board.</summary>
    /// <returns>The position of the signed-in player's row on a first page, else 0.</returns>
    private int BuildRows(ScorePage page, IReadOnlyList<UserProfile> profiles, bool firstPage)
    {
        var count = Math.Min(profiles.Count, page.Scores.Count);
        var playerRow = 0;
        for (var i = 0; i < count; i++)
        {
            var score = page.Scores[i];
            var row = Game.Instantiate(rowTemplate, leaderboardList);
            var isPlayer = profiles[i].UserName == Games.UserName;
            SetCell(row, "Rank", NumberText.Format(score.Rank), isPlayer);
            SetCell(row, "UserName", profiles[i].UserName, isPlayer);
            SetCell(row, "Value", score.Value.ToString(CultureInfo.InvariantCulture), isPlayer);
            if (isPlayer && firstPage)
            {
                playerRow = i;
            }

            if (score.Rank == 1)
            {
                loadPrevButton.GameObject.SetActive(false);
            }
        }

        if (count > 0 && page.Scores[count - 1].Rank >= page.ApproximateCount)
        {
            loadNextButton.GameObject.SetActive(false);
        }

        loadPrevButton.GameObject.SetAsFirstSibling();
        loadNextButton.GameObject.SetAsLastSibling();
        leaderboardList.Child("Title")!.SetAsFirstSibling();
        return playerRow;
    }

    private void ClearRows()
    {
        var children = leaderboardList.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Fixtures.Contains(children[i].Name))
            {
                children[i].SetActive(false);
                Game.Destroy(children[i]);
            }
        }
    }

    /// <summary>Scrolls so that the row at <paramref name="row"/> (counted from 0) sits in the middle of the view.</summary>
    private void ScrollToRow(int row)
    {
        listView.VerticalPosition = 1f;
        listView.LayOut();
        var rowObject = leaderboardList.Children.Where(c => !Fixtures.Contains(c.Name) && !c.IsDestroyed).ElementAtOrDefault(row);
        if (rowObject is null || listView.Overflow <= 0)
        {
            listView.VerticalPosition = 1f;
            return;
        }

        // Laid out at the top, the row's centre lies this far below the view's top edge.
        var fromTop = rowObject.Transform.LocalPosition.Y + listView.Size.Y / 2;
        listView.VerticalPosition = Math.Clamp(1f - (fromTop - listView.Size.Y / 2) / listView.Overflow, 0f, 1f);
    }

    // A cursor that has reached an end of the board has no token left; its button would do nothing.
    private void ShowPageButtons()
    {
        loadPrevButton.GameObject.SetActive(prevToken is not null);
        loadNextButton.GameObject.SetActive(nextToken is not null);
    }

    private static void SetCell(GameObject row, string name, string value, bool isPlayer)
    {
        var text = row.Child(name)!.GetComponent<Text>()!;
        text.Value = value;
        if (isPlayer)
        {
            text.Color = Palette.Accent;
        }
    }

    private static void SetLabel(Button button, string label)
    {
        if (button.Label is { } text)
        {
            text.Value = label;
        }
    }

    /// <summary>Asks for the profiles of a page's players; an answer with none is a failure, one after the scene has gone is dropped.</summary>
    private void LoadProfiles(ScorePage page, Action onFailure, Action<IReadOnlyList<UserProfile>> show)
    {
        Games.LoadUsers(page.Scores.Select(s => s.UserId).ToArray(), profiles =>
        {
            if (GameObject.IsDestroyed)
            {
                return;
            }

            if (profiles.Count == 0)
            {
                Game.Log.Write("Error while fetching user profiles.");
                onFailure();
                return;
            }

            show(profiles);
        });
    }
}
