/*
 * Fixes the centre and size of the map scene's controls and pop-ups, read by CampaignScene as it
 * builds them. The y axis runs downward here, so the title at -300 is at the top. Screen controls
 * and the pop-ups themselves count from the canvas centre, a pop-up's contents from that pop-up's
 * centre, and a croupier's image and text from the croupier's own node.
 */
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>Where the map's controls and pop-ups sit on the reference canvas.</summary>
public static class CampaignLayout
{
    public static readonly Place BackButton = Place.At(-535, -300).Sized(190, 58);
    public static readonly Place HelpButton = Place.At(-355, -300).Sized(140, 58);
    public static readonly Place Title = Place.At(0, -300).Sized(380, 62);
    public static readonly Place TakeItButton = Place.At(0, 298).Sized(480, 88);

    public static readonly Place InfoPopUp = Place.At(0, 2).Sized(860, 496);
    public static readonly Place InfoTitle = Place.At(0, -203).Sized(800, 50);
    public static readonly Place InfoCroupier = Place.At(-265, -12);
    public static readonly Place InfoCroupierImage = Place.At(0, -50).Sized(190, 190);
    public static readonly Place InfoCroupierText = Place.At(0, 110).Sized(230, 120);
    public static readonly Place InfoDescription = Place.At(135, -22).Sized(540, 330);
    /// <summary>
    /// The line ends at 150 + 14 = 164, just above the buttons, which start at 196 - 30 = 166.
    /// </summary>
    public static readonly Place InfoHouseEdge = Place.At(135, 150).Sized(540, 28);
    public static readonly Place InfoClose = Place.At(-150, 196).Sized(200, 60);
    public static readonly Place InfoPlay = Place.At(130, 196).Sized(280, 60);

    public static readonly Place NotEnoughPopUp = Place.At(0, 120).Sized(780, 230);
    public static readonly Place NotEnoughTitle = Place.At(95, -80).Sized(520, 44);
    public static readonly Place NotEnoughCroupier = Place.At(-277, 0);
    public static readonly Place NotEnoughCroupierImage = Place.At(0, 0).Sized(160, 160);
    /// <summary>
    /// Counted from the croupier node at -277, so the words centre on 370 - 277 = 93 in the pop-up.
    /// </summary>
    public static readonly Place NotEnoughCroupierText = Place.At(370, 0).Sized(520, 110);
    public static readonly Place NotEnoughClose = Place.At(300, 82).Sized(140, 44);

    public static readonly Place HelpPopUp = Place.At(0, 0).Sized(820, 440);
    public static readonly Place HelpTitle = Place.At(0, -180).Sized(760, 50);
    public static readonly Place HelpText = Place.At(0, 5).Sized(740, 300);
    public static readonly Place HelpClose = Place.At(0, 180).Sized(180, 50);
}
