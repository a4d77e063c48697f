namespace Velmora.Engine.Drawing;

public static class PictureExtensions
{
    /// <summary>A copy turned half a turn, pixel for pixel (the lower half of a double-headed card).</summary>
    public static Picture Rotated180(this Picture picture)
    {
        var turned = new Picture(picture.Width, picture.Height);
        var last = picture.Pixels.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            turned.Pixels[last - i] = picture.Pixels[i];
        }

        return turned;
    }
}
