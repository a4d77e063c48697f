using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Shell;

/// <summary>
/// Shows the band "Progress is not being saved: the disk is full" for as long as the store's saves
/// fail. While they do, saving is tried again every few seconds, and the band goes with the first
/// save that succeeds.
/// </summary>
public sealed class SaveNoticeScript : Behaviour
{
    public const string Prefix = "Progress is not being saved: ";
    public const float RetrySeconds = 5f;

    private string? _shown;
    private double _nextTry;

    /// <summary>The band that shows the notice; hidden while saves succeed.</summary>
    public required GameObject Band { get; init; }

    public required Text Line { get; init; }

    protected override void Start() => Show(Game.Store.SaveProblem);

    protected override void Update()
    {
        var store = Game.Store;
        if (store.SaveProblem is not null && Game.Clock.UnscaledTime >= _nextTry)
        {
            store.Save();
        }

        Show(store.SaveProblem);
    }

    private void Show(string? problem)
    {
        if (problem == _shown)
        {
            return;
        }

        _shown = problem;
        _nextTry = Game.Clock.UnscaledTime + RetrySeconds;
        Band.SetActive(problem is not null);
        if (problem is not null)
        {
            Line.Value = Prefix + problem;
        }
    }
}
