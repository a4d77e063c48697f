using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// Where things stand in the upgrade scene, in reference pixels from the canvas centre (y down):
/// the casino's header at the top left, the wallet at the top right, the six item panels in two
/// rows of three, the way back at the foot. Item places are from their panel's centre.
/// </summary>
public static class UpgradeLayout
{
    public static readonly Place InfoGroup = Place.At(-190, -280).Sized(860, 130);
    public static readonly Place Logo = Place.At(-345, 0).Sized(160, 80);
    public static readonly Place Header = Place.At(90, -30).Sized(580, 54);
    public static readonly Place Details = Place.At(90, 28).Sized(580, 60);

    public const float ItemColumnGap = 410;
    public const float FirstRowY = -62;
    public const float SecondRowY = 166;

    public static readonly Place Item = Place.At(0, 0).Sized(392, 214);
    public static readonly Place ItemIcon = Place.At(-136, -58).Sized(84, 84);
    public static readonly Place ItemTitle = Place.At(44, -80).Sized(260, 34);
    public static readonly Place ItemStars = Place.At(44, -43);
    public static readonly Place ItemDetails = Place.At(0, 14).Sized(352, 48);
    public static readonly Place BoostButton = Place.At(0, 73).Sized(340, 50);

    public const float StarSize = 30;
    public const float StarGap = 36;

    public static readonly Place BackButton = Place.At(0, 312).Sized(280, 58);

    /// <summary>The panel of the item at <paramref name="index"/>, filling the rows left to right.</summary>
    public static Place ItemAt(int index) =>
        Item.Moved((index % 3 - 1) * ItemColumnGap, index < 3 ? FirstRowY : SecondRowY);
}
