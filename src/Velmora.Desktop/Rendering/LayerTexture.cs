using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// A texture the renderer draws into, on a framebuffer of its own with no depth buffer: flat
/// pictures drawn in order need none, and the software renderer would fill one every frame.
/// </summary>
internal sealed class LayerTexture : IDisposable
{
    private LayerTexture(RenderTexture2D target) => Target = target;

    public RenderTexture2D Target { get; }

    public int Width => Target.Texture.Width;

    public int Height => Target.Texture.Height;

    /// <summary>A texture of the given size in pixels, or null when the graphics driver cannot draw into one.</summary>
    public static unsafe LayerTexture? Load(int width, int height)
    {
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (texture == 0)
        {
            return null;
        }

        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (framebuffer == 0 || !Rlgl.FramebufferComplete(framebuffer))
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            Rlgl.UnloadTexture(texture);
            return null;
        }

        return new LayerTexture(new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        });
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Target.Id);
        Rlgl.UnloadTexture(Target.Texture.Id);
    }
}
