using Velmora.Engine.Core;

namespace Velmora.Platform.Local;

/// <summary>
/// Rewarded breaks on the desktop: the house's own card instead of a third party's video. A
/// break of the one placement is ready two real seconds after initialisation and again two
/// seconds after each break, and the listeners hear that it is ready in the frame it becomes
/// so; they hear the card's events inside the frame, from the card.
/// </summary>
public sealed class LocalRewardedBreakClient : IRewardedBreakClient
{
    public const double LoadSeconds = 2;
    public const string NotReadyMessage = "The break is not ready yet.";

    private readonly Game _game;
    private readonly string _placementId;
    private readonly HashSet<IRewardedBreakListener> _listeners = new();
    private double _readyAt = double.PositiveInfinity;
    private bool _showing;
    private FrameTicker? _loading;

    /// <param name="game">The game whose window shows the card.</param>
    /// <param name="placementId">The placement whose breaks this client loads.</param>
    public LocalRewardedBreakClient(Game game, string placementId)
    {
        _game = game;
        _placementId = placementId;
    }

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        IsInitialized = true;
        Reload();
    }

    public bool IsReady(string placementId) => !_showing && _game.Clock.UnscaledTime + 1e-9 >= _readyAt;

    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            Raise(l => l.OnBreakError(NotReadyMessage));
            return;
        }

        try
        {
            HouseCard.Open(_game, () => Raise(l => l.OnBreakStarted(placementId)), result => End(placementId, result));
            _showing = true;
        }
        catch (Exception e)
        {
            _game.Log.Write("The house break could not be shown: " + e.Message);
            Raise(l => l.OnBreakFinished(placementId, BreakResult.Failed));
        }
    }

    public void AddListener(IRewardedBreakListener listener) => _listeners.Add(listener);

    public void RemoveListener(IRewardedBreakListener listener) => _listeners.Remove(listener);

    private void End(string placementId, BreakResult result)
    {
        _showing = false;
        Reload();
        Raise(l => l.OnBreakFinished(placementId, result));
    }

    private void Reload()
    {
        _readyAt = _game.Clock.UnscaledTime + LoadSeconds;
        if (_loading is not { IsRunning: true })
        {
            _loading = FrameTicker.Run(_game, "BreakLoading", AnnounceWhenReady);
        }
    }

    // Goes on ticking until the break has loaded, then tells every listener once.
    private bool AnnounceWhenReady()
    {
        if (!IsReady(_placementId))
        {
            return true;
        }

        Raise(l => l.OnBreakReady(_placementId));
        return false;
    }

    // Over a copy, so that listeners may come and go while they are being told.
    private void Raise(Action<IRewardedBreakListener> send)
    {
        foreach (var listener in _listeners.ToArray())
        {
            send(listener);
        }
    }
}
