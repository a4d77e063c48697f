using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Window;

/// <summary>
/// Where the reference canvas and the world land in the window this frame. The canvas is
/// scaled uniformly to fit and centred; the world is drawn at the same scale around the
/// camera, y up, so both line up at the centre and a wider window shows more world at the
/// sides. The view's shake moves the picture but not the pointer.
/// </summary>
internal sealed class Viewport
{
    private static readonly Vector2 CanvasCentre = new(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
    private Vector2 _centre;
    private Vector2 _shake;
    private Vector2 _camera;

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>Framebuffer pixels per window pixel.</summary>
    public float PixelDensity { get; private set; } = 1f;

    public Vector2 WindowSize { get; private set; }

    /// <summary>Takes this frame's window, view shake (<paramref name="shake"/>, in reference pixels) and camera.</summary>
    public void Update(Vector2 windowSize, float pixelDensity, Vector2 shake, Vector2 cameraPosition, float orthographicSize)
    {
        WindowSize = windowSize;
        PixelDensity = pixelDensity;
        Scale = MathF.Min(windowSize.X / Canvas.ReferenceWidth, windowSize.Y / Canvas.ReferenceHeight);
        _centre = windowSize / 2;
        _shake = shake * Scale;
        _camera = cameraPosition;
        PixelsPerUnit = Canvas.ReferenceHeight * Scale / (2 * MathF.Max(orthographicSize, 1e-4f));
    }

    public Vector2 CanvasToScreen(Vector2 canvas) => _centre + _shake + (canvas - CanvasCentre) * Scale;

    public RectF CanvasToScreen(RectF rect)
    {
        var topLeft = CanvasToScreen(new Vector2(rect.X, rect.Y));
        return new RectF(topLeft.X, topLeft.Y, rect.Width * Scale, rect.Height * Scale);
    }

    /// <summary>The canvas point under a window point, as the pointer sees it (no shake).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => (screen - _centre) / Scale + CanvasCentre;

    public Vector2 WorldToScreen(Vector2 world) =>
        _centre + _shake + new Vector2(world.X - _camera.X, _camera.Y - world.Y) * PixelsPerUnit;

    /// <summary>Rounds a window coordinate to the nearest framebuffer pixel, so text stays sharp.</summary>
    public float Snap(float value) => MathF.Round(value * PixelDensity) / PixelDensity;
}
