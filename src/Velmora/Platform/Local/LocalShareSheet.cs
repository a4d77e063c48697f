using Velmora.Engine.Core;
using Velmora.Engine.Hosting;

namespace Velmora.Platform.Local;

/// <summary>Sharing on the desktop: the text goes to the clipboard, and a toast says so.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    public const string CopiedMessage = "Link copied to the clipboard";

    private readonly Game _game;
    private readonly IClipboard _clipboard;
    private Toast? _toast;

    public LocalShareSheet(Game game, IClipboard clipboard)
    {
        _game = game;
        _clipboard = clipboard;
    }

    // The desktop has nowhere to put a title or a subject; the text carries the link.
    public void Share(string title, string subject, string text)
    {
        _clipboard.SetText(text);
        if (_toast is { IsShowing: true })
        {
            _toast.Restart();
        }
        else
        {
            _toast = Toast.Open(_game, CopiedMessage);
        }
    }
}
