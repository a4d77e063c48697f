using Velmora.Engine.Core;

namespace Velmora.Platform.Local;

/// <summary>
/// Runs a step once a frame on an object of its own that lives across scene loads, until the
/// step reports that nothing is left to do; then the object goes.
/// </summary>
internal sealed class FrameTicker : Behaviour
{
    private Func<bool> _step = null!;

    public bool IsRunning => !GameObject.IsDestroyed;

    /// <summary>Starts ticking from the next frame; <paramref name="step"/> returns whether to go on.</summary>
    public static FrameTicker Run(Game game, string name, Func<bool> step)
    {
        var root = new GameObject(name);
        var ticker = root.AddComponent(new FrameTicker { _step = step });
        game.AddRoot(root);
        game.DontDestroyOnLoad(root);
        return ticker;
    }

    protected override void Update()
    {
        if (!_step())
        {
            Game.Destroy(GameObject);
        }
    }
}
