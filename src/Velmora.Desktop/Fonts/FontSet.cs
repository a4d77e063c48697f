namespace Velmora.Desktop.Fonts;

/// <summary>The game's font, regular and bold, from the "assets" folder next to the executable.</summary>
internal sealed class FontSet
{
    private static readonly Lazy<FontSet> Shipped = new(() => Load(Path.Combine(AppContext.BaseDirectory, "assets")));

    private FontSet(FontFile regular, FontFile bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public FontFile Regular { get; }

    public FontFile Bold { get; }

    /// <summary>The font files shipped with the game, read once.</summary>
    public static FontSet FromAssets => Shipped.Value;

    public static FontSet Load(string folder) =>
        new(FontFile.Load(Path.Combine(folder, "DejaVuSans.ttf")), FontFile.Load(Path.Combine(folder, "DejaVuSans-Bold.ttf")));

    public FontFile Get(bool bold) => bold ? Bold : Regular;
}
