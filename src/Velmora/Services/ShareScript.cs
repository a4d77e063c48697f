using Velmora.Engine.Core;
using Velmora.Platform;
using Velmora.Sound;

namespace Velmora.Services;

/// <summary>Shares the link to the game's download page, from a share button.</summary>
public sealed class ShareScript : Behaviour
{
    /// <summary>Where players download the game.</summary>
    public const string DownloadLink = "https://velmora.games/download";

    public string link = DownloadLink;

    public void Share()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.Services.Get<IShareSheet>().Share("Share Velmora", "Velmora", "Velmora download link:\n" + link);
        Game.Log.Write("Share attempt...");
    }
}
