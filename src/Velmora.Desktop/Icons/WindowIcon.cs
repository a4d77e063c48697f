using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Icons;

/// <summary>Gives the open window its icon, in every size painted; the window system picks the one it shows.</summary>
internal static class WindowIcon
{
    public static unsafe void Set(IReadOnlyList<Picture> sizes)
    {
        var handles = sizes.Select(picture => GCHandle.Alloc(picture.Pixels, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = new Image[sizes.Count];
            for (var i = 0; i < images.Length; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = sizes[i].Width,
                    Height = sizes[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            // The window system copies the pixels before this returns.
            fixed (Image* first = images)
            {
                Raylib.SetWindowIcons(first, images.Length);
            }
        }
        finally
        {
            foreach (var handle in handles)
            {
                handle.Free();
            }
        }
    }
}
