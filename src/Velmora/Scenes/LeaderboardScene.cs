/*
 * Builds the leaderboard screen in one pass: a background, a holder object carrying a
 * LeaderboardScript, and a canvas whose controls are stored in that script's fields. The controls
 * then call back into the script, which handles a change of board or span and the fetching of
 * pages. Rows are not built here. Build only hands the script a factory, Row, to call when it
 * needs one. Positions come from LeaderboardLayout through the static using.
 */
using Velmora.Profile;
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Shell;
using Velmora.Ui;
using static Velmora.Scenes.LeaderboardLayout;

namespace Velmora.Scenes;

/// <summary>One leaderboard for one time span, a page of players at a time, centred on the player.</summary>
public static class LeaderboardScene
{
    /// <summary>
    /// Keeps the order of Leaderboards.Shown, so index n in the dropdown stands for Shown[n].
    /// </summary>
    private static readonly DropdownItem[] Boards = Leaderboards.Shown.Select(board => new DropdownItem(board.Title)).ToArray();

    /// <summary>
    /// Build selects index 2 by number, so reordering this list changes the starting span.
    /// </summary>
    private static readonly DropdownItem[] Spans = [new("Today"), new("This week"), new("All time")];

    private static readonly Color RowColor = Palette.Button.WithAlpha(0.55f);

    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var board = holder.AddComponent<LeaderboardScript>();
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var icons = new MenuIcons(game);

        UiKit.Label(canvas, "Heading", Heading, "Leaderboards", 46, Palette.Gold, bold: true);
        board.leaderboardSelection = UiKit.Dropdown(canvas, "LeaderboardDropdown", BoardDropdown, BoardDropdown.Width, Boards);
        // Set before the handler is attached, so building the scene does not call
        // SetLeaderboardType while the script's list, labels and buttons are still null.
        board.leaderboardSelection.SetValueWithoutNotify(0);
        board.leaderboardSelection.ValueChanged += _ => board.SetLeaderboardType();
        board.timeSpanSelection = UiKit.Dropdown(canvas, "TimeSpanDropdown", SpanDropdown, SpanDropdown.Width, Spans);
        board.timeSpanSelection.SetValueWithoutNotify(2);
        board.timeSpanSelection.ValueChanged += _ => board.SetTimeSpan();

        UiKit.Panel(canvas, "ListBacking", ListBacking, Palette.Panel, 22);
        board.userInfo = UiKit.Label(canvas, "UserInfo", Status, "Loading the leaderboard...", 26, Palette.Cream);
        board.loadingBar = UiKit.Node(canvas, "LoadingBar", LoadingBar.X, LoadingBar.Y)
            .AddComponent(new ProgressBarLoop { Size = new Vector2(LoadingBar.Width, LoadingBar.Height), BarColor = Palette.Gold });

        board.listView = UiKit.Node(canvas, "LeaderboardList", List.X, List.Y)
            .AddComponent(new ScrollView { Size = new Vector2(List.Width, List.Height), Spacing = 6 });
        // The title and both page buttons hang under this object rather than the canvas, so they
        // belong to the list's content along with the script's leaderboardList.
        var content = new GameObject("Content", board.listView.GameObject);
        ScrollIndicator.Add(board.listView, inset: 8);
        board.leaderboardList = content;
        UiKit.Label(content, "Title", Title, "", 30, Palette.Gold, bold: true);
        board.loadPrevButton = UiKit.Button(content, "LoadPrevButton", PageButton, "Load the players above", board.FetchPrevPage, fontSize: 22);
        board.loadNextButton = UiKit.Button(content, "LoadNextButton", PageButton, "Load the players below", board.FetchNextPage, fontSize: 22);
        // A factory, not a shared object: each call returns a new row.
        board.rowTemplate = () => Row();

        board.boardsPlace = UiKit.Label(canvas, "BoardsPlace", LeaderboardLayout.BoardsPlace, "", 21, Palette.Muted, TextAlign.Left);
        UiKit.Button(canvas, "BackButton", Back, "Back", board.OpenMainMenu, icons.Back).IsDefault = true;
        holder.AddComponent(new EscapeKeyScript { OnEscape = board.OpenMainMenu });

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    /// <summary>The row template: rank, name and value on a band.</summary>
    private static GameObject Row()
    {
        // Has no parent yet, and its three labels are empty. The caller attaches the row and fills
        // the labels, which it can find by name.
        var row = new GameObject("Row");
        // The layout's Row needs its class name here, because the bare name means this method.
        row.AddComponent(new Image { Size = new Vector2(LeaderboardLayout.Row.Width, LeaderboardLayout.Row.Height), Color = RowColor, CornerRadius = 12 });
        UiKit.Label(row, "Rank", Rank, "", 24, Palette.Gold, TextAlign.Right, bold: true);
        UiKit.Label(row, "UserName", UserName, "", 24, Palette.Cream, TextAlign.Left);
        UiKit.Label(row, "Value", Value, "", 24, Palette.Cream, TextAlign.Right, bold: true);
        return row;
    }
}
