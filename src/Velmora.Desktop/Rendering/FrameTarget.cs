using System.IO.Hashing;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Where everything a frame draws goes: to raylib, or, while the frame is being compared with
/// the one before (<see cref="BeginFingerprint"/>), only into a fingerprint of every call and
/// its arguments. A frame whose fingerprint equals the last one's looks exactly the same and
/// need not be drawn.
/// </summary>
internal sealed class FrameTarget
{
    private readonly XxHash64 _hash = new();
    private readonly SmoothShapes _shapes = new();
    private ulong _last;
    private bool _fingerprinting;

    /// <summary>Half the width of the band that fades shapes' edges, in window pixels.</summary>
    public float Feather
    {
        get => _shapes.Feather;
        set => _shapes.Feather = value;
    }

    public void BeginFingerprint(Vector2 windowSize)
    {
        _hash.Reset();
        _fingerprinting = true;
        Add(windowSize);
    }

    /// <summary>Back to drawing; true when this frame's fingerprint differs from the last one taken.</summary>
    public bool EndFingerprint()
    {
        _fingerprinting = false;
        var fingerprint = _hash.GetCurrentHashAsUInt64();
        var changed = fingerprint != _last;
        _last = fingerprint;
        return changed;
    }

    public void Clear(Color color)
    {
        if (!Note(1, color))
        {
            Raylib.ClearBackground(color);
        }
    }

    public void Picture(Texture2D texture, Rectangle source, Rectangle target, Vector2 origin, float rotation, Color tint)
    {
        if (!Note(2, (texture.Id, texture.Mipmaps, source, target, origin, rotation, tint)))
        {
            Raylib.DrawTexturePro(texture, source, target, origin, rotation, tint);
        }
    }

    /// <summary>A picture that covers every pixel it is drawn on: it replaces what lies under it instead of blending over it.</summary>
    public void OpaquePicture(Texture2D texture, Rectangle source, Rectangle target, Vector2 origin, float rotation, Color tint)
    {
        if (!Note(11, (texture.Id, texture.Mipmaps, source, target, origin, rotation, tint)))
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            Raylib.DrawTexturePro(texture, source, target, origin, rotation, tint);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
    }

    /// <summary>
    /// A part of a picture drawn into <paramref name="texture"/> (<see cref="LayerTexture"/>), copied
    /// to the window over whatever is there; <paramref name="generation"/> tells one drawing of it from the next.
    /// </summary>
    public void Layer(Texture2D texture, int generation, Rectangle source, Rectangle target)
    {
        if (!Note(12, (generation, source, target)))
        {
            // A framebuffer's rows run bottom up.
            var upright = new Rectangle(source.X, texture.Height - source.Y - source.Height, source.Width, -source.Height);
            OpaquePicture(texture, upright, target, Vector2.Zero, 0f, Color.White);
        }
    }

    public void Rectangle(Rectangle rect, Vector2 origin, float rotation, Color tint)
    {
        if (!Note(3, (rect, origin, rotation, tint)))
        {
            Raylib.DrawRectanglePro(rect, origin, rotation, tint);
        }
    }

    public void RoundedRectangle(Rectangle rect, float radius, Color tint)
    {
        if (!Note(4, (rect, radius, tint)))
        {
            _shapes.RoundedRectangle(rect, radius, tint);
        }
    }

    public void RoundedOutline(Rectangle rect, float radius, float thickness, Color tint)
    {
        if (!Note(5, (rect, radius, thickness, tint)))
        {
            _shapes.RoundedOutline(rect, radius, thickness, tint);
        }
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color tint)
    {
        if (!Note(6, (a, b, c, tint)))
        {
            _shapes.Triangle(a, b, c, tint);
        }
    }

    /// <summary>One line of text; <paramref name="line"/> holds its UTF-8 bytes up to and with a closing zero.</summary>
    public unsafe void Text(Font font, ReadOnlySpan<byte> line, Vector2 position, float size, Color tint)
    {
        if (_fingerprinting)
        {
            Note(7, (font, position, size, tint));
            var end = line.IndexOf((byte)0);
            _hash.Append(end < 0 ? line : line[..end]);
            return;
        }

        fixed (byte* bytes = line)
        {
            Raylib.DrawTextEx(font, (sbyte*)bytes, position, size, 0f, tint);
        }
    }

    /// <summary>Triangles (three points each) drawn edge to edge, only the <paramref name="outerEdges"/> fading out (<see cref="MeshEdges"/>).</summary>
    public void Mesh(ReadOnlySpan<Vector2> triangles, ReadOnlySpan<int> outerEdges, Color tint)
    {
        if (_fingerprinting)
        {
            Note(10, tint);
            _hash.Append(MemoryMarshal.AsBytes(triangles));
            return;
        }

        _shapes.Mesh(triangles, outerEdges, tint);
    }

    public void Scissor(int x, int y, int width, int height)
    {
        if (!Note(8, (x, y, width, height)))
        {
            Raylib.BeginScissorMode(x, y, width, height);
        }
    }

    public void EndScissor()
    {
        if (!Note(9, 0))
        {
            Raylib.EndScissorMode();
        }
    }

    // While fingerprinting, adds the call and its arguments and says so; else false.
    private bool Note<T>(int call, T arguments)
        where T : unmanaged
    {
        if (!_fingerprinting)
        {
            return false;
        }

        Add(call);
        Add(arguments);
        return true;
    }

    private void Add<T>(T value)
        where T : unmanaged => _hash.Append(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
}
