using System.Numerics;
using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The main menu's still life: a blackjack fanned out on the left, chips piled on the right under the free bundle.</summary>
public static class MenuDecor
{
    // An ace of spades and a king of hearts, with a queen of clubs behind them.
    private static readonly (int Card, float X, float Y, float Angle)[] Fan =
    {
        (10, -6.3f, -0.2f, 18f),
        (12 + 39, -5.7f, 0.1f, 4f),
        (11 + 26, -5.1f, -0.1f, -12f),
    };

    private static readonly (int Chip, float X, float Y)[] Pile =
    {
        (1, 5.2f, -1.8f), (3, 5.9f, -1.5f), (4, 6.5f, -1.9f), (2, 5.55f, -0.95f), (5, 6.25f, -0.85f), (0, 5.9f, -0.25f),
    };

    public static void Add(Game game)
    {
        var decor = game.AddRoot(new GameObject("Decor"));
        for (var i = 0; i < Fan.Length; i++)
        {
            var (card, x, y, angle) = Fan[i];
            Piece(game, decor, CardFaces.Name(game, card), x, y, angle, 1.9f, i);
        }

        for (var i = 0; i < Pile.Length; i++)
        {
            var (chip, x, y) = Pile[i];
            Piece(game, decor, SpriteNames.Chip(chip), x, y, i * 37f, 2.4f, i);
        }
    }

    private static void Piece(Game game, GameObject parent, string sprite, float x, float y, float angle, float scale, int order)
    {
        var piece = new GameObject(sprite, parent);
        piece.Transform.LocalPosition = new Vector2(x, y);
        piece.Transform.LocalRotation = angle;
        piece.Transform.LocalScale = new Vector2(scale, scale);
        piece.AddComponent(new SpriteRenderer { Sprite = SceneArt.Sprite(game, sprite), SortingOrder = -50 + order });
    }
}
