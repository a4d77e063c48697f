namespace Velmora.Desktop.Sprites;

/// <summary>A page being filled with pictures, on the graphics card or in memory.</summary>
internal interface IAtlasPage
{
    /// <summary>Copies a picture, padding and all, onto the page with its padding's corner at (x, y).</summary>
    void Put(PaddedPicture picture, int x, int y);
}
