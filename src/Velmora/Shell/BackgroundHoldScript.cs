using Velmora.Engine.Core;

namespace Velmora.Shell;

/// <summary>
/// Holds the menus' drifting "/Background" still while its screen is open, so a screen that
/// only shows figures draws nothing new while the player reads them; it drifts on from where
/// it stood once the screen closes.
/// </summary>
public sealed class BackgroundHoldScript : Behaviour
{
    private BackgroundAnimScript? _held;

    protected override void Start()
    {
        _held = Game.Survivor<BackgroundAnimScript>();
        if (_held is not null)
        {
            _held.Enabled = false;
        }
    }

    protected override void OnDestroy()
    {
        if (_held is not null)
        {
            _held.Enabled = true;
        }
    }
}
