using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Profile;

namespace Velmora.Shell;

/// <summary>The card faces as the player chose to see the suits: red and black, or four colours.</summary>
public static class CardFaces
{
    public static bool FourColour(Game game) => Settings.FourColourCards.IsOn(game.Store, game.Log);

    /// <summary>The picture of a card's face in the chosen colours.</summary>
    public static string Name(Game game, int index) => SpriteNames.CardFace(index, FourColour(game));
}
