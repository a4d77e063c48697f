using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Shell;

/// <summary>A few card faces in the settings, shown in the colours the player has chosen.</summary>
public sealed class CardPreview
{
    private readonly Game _game;
    private readonly int[] _cards;
    private readonly List<Image> _images = new();

    public CardPreview(Game game, int[] cards)
    {
        _game = game;
        _cards = cards;
    }

    /// <summary>The image that shows the next of the cards.</summary>
    public void Add(Image image) => _images.Add(image);

    public void Show(bool fourColour)
    {
        for (var i = 0; i < _images.Count; i++)
        {
            _images[i].Sprite = SceneArt.Sprite(_game, SpriteNames.CardFace(_cards[i], fourColour));
        }
    }
}
