using System.Globalization;
using System.Numerics;
using Velmora.Engine.UI;
using Velmora.History;

namespace Velmora.Shell;

/// <summary>
/// One bar of the results by the dealer's up card: a track as tall as every game against that
/// card, the share won rising from its foot, the share lost hanging from its top, pushes between.
/// </summary>
public sealed class UpCardBar
{
    public UpCardBar(Image track, Image won, Image lost, Text share)
    {
        Track = track;
        Won = won;
        Lost = lost;
        Share = share;
    }

    public Image Track { get; }

    public Image Won { get; }

    public Image Lost { get; }

    /// <summary>The share of games won, in percent, above the bar.</summary>
    public Text Share { get; }

    public void Show(UpCardResults results)
    {
        var height = Track.Size.Y;
        var won = results.Games == 0 ? 0 : height * results.Won / results.Games;
        var lost = results.Games == 0 ? 0 : height * results.Lost / results.Games;
        Place(Won, won, (height - won) / 2);
        Place(Lost, lost, -(height - lost) / 2);
        Share.Value = results.Games == 0 ? "-" : (100.0 * results.Won / results.Games).ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    // The part's centre sits offset from the track's centre, y down.
    private void Place(Image part, float height, float offset)
    {
        part.Size = new Vector2(Track.Size.X, height);
        part.Transform.LocalPosition = Track.Transform.LocalPosition + new Vector2(0, offset);
        part.GameObject.SetActive(height > 0.5f);
    }
}
