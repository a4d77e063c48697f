/*
 * Gives each Touch its stage for the frame.
 */
namespace Velmora.Engine.Input;

public enum PointerPhase
{
    /// <summary>
    /// Value zero, so a default Touch reads as this.
    /// </summary>
    Began,
    Moved,
    Stationary,
    Ended,
}
