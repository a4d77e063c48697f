using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>Where things stand in the conquest scene, in reference pixels from the canvas centre (y down).</summary>
public static class WinLayout
{
    public static readonly Place LogoFrame = Place.At(0, -20).Sized(460, 240);
    public static readonly Place LogoFace = Place.At(0, 0).Sized(448, 228);
    public static readonly Place Logo = Place.At(0, 0).Sized(400, 200);
    public static readonly Place UserInfo = Place.At(0, 148).Sized(1000, 52);
    public static readonly Place Reward = Place.At(0, 196).Sized(900, 34);
    public static readonly Place UpgradesButton = Place.At(-190, 284).Sized(340, 68);
    public static readonly Place MapButton = Place.At(190, 284).Sized(340, 68);
}
