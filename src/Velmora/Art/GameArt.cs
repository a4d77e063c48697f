using Velmora.Art.Cards;
using Velmora.Art.Chips;
using Velmora.Art.Croupiers;
using Velmora.Art.Icons;
using Velmora.Art.Logos;
using Velmora.Art.Map;
using Velmora.Art.Table;
using Velmora.Art.Ui;
using Velmora.Engine.Drawing;

namespace Velmora.Art;

/// <summary>Every picture of the game, painted by code and registered under <see cref="SpriteNames"/>.</summary>
public static class GameArt
{
    /// <summary>The card designs the options list, in card-back order.</summary>
    public static IReadOnlyList<string> CardBackNames => CardBackPainter.Names;

    /// <summary>The table colours the options list, in felt order.</summary>
    public static IReadOnlyList<string> TableColorNames => FeltPainter.Names;

    /// <summary>The sizes in pixels the game's icon is exported at for the desktop.</summary>
    public static IReadOnlyList<int> IconSizes { get; } = [64, 128, 256];

    /// <summary>The game's icon for the window and the desktop, painted <paramref name="size"/> pixels square.</summary>
    public static Picture Icon(int size) => GameIconPainter.Paint(size);

    /// <summary>Adds every sprite and sprite set; nothing is painted until the library is asked to.</summary>
    public static void Register(SpriteLibrary library, ITextPainter text)
    {
        CardArt.Register(library, text);
        ChipArt.Register(library);
        LogoArt.Register(library, text);
        FeltArt.Register(library, text);
        CroupierArt.Register(library);
        IconArt.Register(library);
        UiArt.Register(library, text);
        MapArt.Register(library);
    }
}
