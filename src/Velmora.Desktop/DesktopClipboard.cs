using Raylib_cs;
using Velmora.Engine.Hosting;

namespace Velmora.Desktop;

/// <summary>The desktop's clipboard, through the game window; use it while the window is open.</summary>
public sealed class DesktopClipboard : IClipboard
{
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
