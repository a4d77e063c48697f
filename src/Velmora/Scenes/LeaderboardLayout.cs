using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>Where the leaderboard scene's parts sit on the reference canvas, and the measures of a row.</summary>
public static class LeaderboardLayout
{
    public static readonly Place Heading = Place.At(0, -316).Sized(800, 60);
    public static readonly Place BoardDropdown = Place.At(-150, -248).Sized(420, 50);
    public static readonly Place SpanDropdown = Place.At(250, -248).Sized(300, 50);
    public static readonly Place ListBacking = Place.At(0, 40).Sized(940, 484);
    public static readonly Place List = Place.At(0, 40).Sized(900, 468);
    public static readonly Place Status = Place.At(0, 0).Sized(820, 90);
    public static readonly Place LoadingBar = Place.At(0, 70).Sized(420, 12);
    public static readonly Place Back = Place.At(0, 318).Sized(240, 54);
    public static readonly Place BoardsPlace = Place.At(-400, 318).Sized(440, 40);

    // The list's own items, laid out from the top of the scroll view.
    public static readonly Place Title = Place.At(0, 0).Sized(860, 52);
    public static readonly Place PageButton = Place.At(0, 0).Sized(460, 50);
    public static readonly Place Row = Place.At(0, 0).Sized(860, 44);
    public static readonly Place Rank = Place.At(-360, 0).Sized(110, 40);
    public static readonly Place UserName = Place.At(-40, 0).Sized(480, 40);
    public static readonly Place Value = Place.At(300, 0).Sized(220, 40);
}
