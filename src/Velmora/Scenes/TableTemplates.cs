/*
 * Loads the card faces, card backs and chip pictures in the constructor and derives one scale for
 * cards and one for chips from the first picture of each kind. Card and Chip then build a new
 * object per call, handing it the picture arrays and the ready scale. Neither adds its object to
 * the game; that is left to the caller.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Table.Presentation;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The card and chip templates of the table, with the pictures they can show.</summary>
public sealed class TableTemplates
{
    /// <summary>Chips lie above the felt and below the cards.</summary>
    public const int ChipOrder = 100;

    private readonly Sprite?[] _faces;
    private readonly Sprite?[] _chips;

    private readonly Vector2 _cardScale;
    private readonly Vector2 _chipScale;

    public TableTemplates(Game game)
    {
        _faces = Pictures(game, SpriteNames.CardFaceCount, index => CardFaces.Name(game, index));
        CardBacks = Pictures(game, SpriteNames.CardBackCount, SpriteNames.CardBack);
        _chips = Pictures(game, SpriteNames.ChipCount, SpriteNames.Chip);
        // Only picture 0 is measured, so the other faces need its width and pixels per unit to
        // come out equally wide. A picture 200 pixels wide at 100 pixels per unit gets 100 / 200 =
        // 0.5 for each unit of target width; a missing one leaves the scale at 1.
        _cardScale = ScaleToWidth(_faces[0], TableLayout.CardWidth);
        _chipScale = ScaleToWidth(_chips[0], TableLayout.ChipWidth);
    }

    public Sprite?[] CardBacks { get; }

    public GameObject Card()
    {
        var card = new GameObject("Card");
        card.Transform.LocalScale = _cardScale;
        card.AddComponent(new SpriteRenderer());
        card.AddComponent(new CardModel { faces = _faces, backs = CardBacks });
        card.AddComponent<CardFlipper>();
        return card;
    }

    public GameObject Chip()
    {
        var chip = new GameObject("Chip");
        chip.Transform.LocalScale = _chipScale;
        var renderer = chip.AddComponent(new SpriteRenderer { Sprite = _chips[0], SortingOrder = ChipOrder });
        chip.AddComponent(new ChipModel { faces = _chips, spriteRenderer = renderer });
        return chip;
    }

    // Cards and chips are drawn at the table's size, whatever size their pictures were painted at.
    private static Vector2 ScaleToWidth(Sprite? picture, float width) =>
        picture is null ? Vector2.One : new Vector2(width * picture.PixelsPerUnit / picture.Width);

    /// <summary>
    /// Slot i holds the picture named by name(i), so array indexes match the naming function's; a
    /// slot can be null.
    /// </summary>
    public static Sprite?[] Pictures(Game game, int count, Func<int, string> name)
    {
        var pictures = new Sprite?[count];
        for (var i = 0; i < count; i++)
        {
            pictures[i] = SceneArt.Sprite(game, name(i));
        }

        return pictures;
    }
}
