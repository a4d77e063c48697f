using Velmora.Engine.Drawing;

namespace Velmora.Engine.UI;

/// <summary>The colour the controls share with the game that shows them.</summary>
public static class UiTheme
{
    /// <summary>
    /// The accent orange: the keyboard focus ring, a slider's fill, a switched-on toggle, and in the
    /// game the signed-in state, the player's own leaderboard row and the reminder icon.
    /// </summary>
    public static readonly Color Accent = new(1f, 0.521f, 0.239f);
}
