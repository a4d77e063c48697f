using Velmora.Engine.Core;
using Velmora.Profile;

namespace Velmora.Services;

/// <summary>
/// Reads the stored bundle time every frame without allocating: the text is taken from the store
/// each time, and parsed again only when it differs from the text read last.
/// </summary>
public sealed class StoredBundleTimeWatch
{
    private string? _text;
    private DateTime _time;

    /// <summary>The stored time, or false while none is stored.</summary>
    public bool TryRead(Game game, DateTime mendTo, out DateTime time)
    {
        if (!game.Store.HasKey(ServiceKeys.NextBundleTime))
        {
            time = default;
            return false;
        }

        var text = game.Store.GetString(ServiceKeys.NextBundleTime);
        if (text != _text)
        {
            _time = BundleTime.Parse(game, text, mendTo);
            _text = game.Store.GetString(ServiceKeys.NextBundleTime);
        }

        time = _time;
        return true;
    }
}
