using Velmora.Engine.Core;
using Velmora.Engine.Input;

namespace Velmora.Shell;

/// <summary>Runs a scene's "back" action when the player presses Esc.</summary>
public sealed class EscapeKeyScript : Behaviour
{
    public Action? OnEscape { get; set; }

    protected override void Update()
    {
        if (Game.Input.WasPressed(Key.Escape))
        {
            OnEscape?.Invoke();
        }
    }
}
