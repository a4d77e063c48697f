using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>Where the statistics scene's parts sit on the reference canvas; the panels' parts are placed from their panel's centre.</summary>
public static class StatsLayout
{
    public static readonly Place Heading = Place.At(0, -318).Sized(700, 58);
    public static readonly Place TableChoice = Place.At(-160, -258).Sized(460, 50);
    public static readonly Place PeriodChoice = Place.At(230, -258).Sized(260, 50);
    public static readonly Place Empty = Place.At(0, 20).Sized(860, 140);
    public static readonly Place Back = Place.At(0, 322).Sized(220, 50);

    public static readonly Place Figures = Place.At(-440, 48).Sized(360, 484);
    public static readonly Place Chips = Place.At(200, -92).Sized(840, 204);
    public static readonly Place UpCards = Place.At(-20, 152).Sized(400, 276);
    public static readonly Place Hands = Place.At(405, 152).Sized(430, 276);

    // Inside the figures panel: a caption, a line per figure, then each table's line.
    public const float FigureTop = -180;
    public const float FigureStep = 23;
    public static readonly Place FigureLabel = Place.At(-46, 0).Sized(248, 24);
    public static readonly Place FigureValue = Place.At(110, 0).Sized(120, 24);
    public static readonly Place TablesCaption = Place.At(0, 148).Sized(320, 26);
    public static readonly Place TableList = Place.At(0, 198).Sized(340, 72);
    public static readonly Place TableRow = Place.At(0, 0).Sized(330, 34);
    public static readonly Place TableName = Place.At(-70, -7).Sized(180, 20);
    public static readonly Place TableGames = Place.At(-70, 9).Sized(180, 16);
    public static readonly Place TableNet = Place.At(110, 0).Sized(100, 26);

    // Inside the chips panel.
    public static readonly Place ChipsChart = Place.At(40, 16).Sized(720, 128);
    public static readonly Place ChipsHigh = Place.At(-366, -48).Sized(96, 22);
    public static readonly Place ChipsLow = Place.At(-366, 80).Sized(96, 22);
    public static readonly Place RealTotal = Place.At(-366, -10).Sized(96, 44);
    public static readonly Place ExpectedTotal = Place.At(-366, 46).Sized(96, 44);
    public static readonly Place ChartTab = Place.At(150, -80).Sized(84, 28);
    public const float ChartTabStep = 94;

    // Inside the up-card panel: ten bars from two to the ace.
    public const float BarLeft = -168;
    public const float BarStep = 37.3f;
    public static readonly Place BarTrack = Place.At(0, 14).Sized(24, 150);
    public static readonly Place BarShare = Place.At(0, -76).Sized(40, 18);
    public static readonly Place BarCard = Place.At(0, 106).Sized(40, 24);

    // Inside the hands panel.
    public static readonly Place HandList = Place.At(0, 18).Sized(410, 218);
    public static readonly Place HandRow = Place.At(0, 0).Sized(400, 48);
    public static readonly Place HandCards = Place.At(-55, -10).Sized(280, 22);
    public static readonly Place HandStory = Place.At(-55, 12).Sized(280, 18);
    public static readonly Place HandNet = Place.At(145, 0).Sized(100, 26);

    /// <summary>A panel's caption, at the top of a panel of the given height.</summary>
    public static Place Caption(Place panel) => Place.At(0, -panel.Height / 2 + 22).Sized(panel.Width - 40, 26);
}
