using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Table;

namespace Velmora.Scenes;

/// <summary>
/// The cloth around the table, seen when the window is wider or taller than the table: it
/// follows whichever felt the table shows.
/// </summary>
public sealed class FeltSurround : Behaviour
{
    private Sprite?[] _cloths = [];

    public Dealer Table { get; init; } = null!;

    public Image Surround { get; init; } = null!;

    protected override void Awake()
    {
        _cloths = new Sprite?[SpriteNames.FeltCount];
        for (var i = 0; i < _cloths.Length; i++)
        {
            _cloths[i] = Game.Sprites.TryGet(SpriteNames.FeltCloth(i), out var cloth) ? cloth : null;
        }
    }

    protected override void Update()
    {
        var felt = Table.Dressing.Felt.Sprite;
        var index = Array.IndexOf(Table.Dressing.Felts, felt);
        var cloth = index >= 0 && index < _cloths.Length ? _cloths[index] : null;
        if (Surround.Sprite != cloth)
        {
            Surround.Sprite = cloth;
        }
    }
}
