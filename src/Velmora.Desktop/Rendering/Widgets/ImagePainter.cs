using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>Draws an image: its sprite tinted by its colour, or a (rounded) panel of its colour.</summary>
internal sealed class ImagePainter
{
    private readonly Brush _brush;

    public ImagePainter(Brush brush) => _brush = brush;

    public void Draw(Image image, float alpha)
    {
        var rect = image.CanvasRect;
        if (image.Sprite is not { } sprite)
        {
            _brush.Panel(rect, image.CornerRadius * Shapes.Magnification(image), image.Color, alpha);
            return;
        }

        if (image.PreserveAspect && sprite.Height > 0)
        {
            rect = Shapes.Fit(rect, (float)sprite.Width / sprite.Height);
        }

        _brush.Picture(sprite, rect, image.Color, alpha, image.Transform.Rotation);
    }
}
