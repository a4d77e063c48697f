using System.Numerics;

namespace Velmora.Engine.Input;

/// <summary>One finger on the screen: its phase this frame and where it is, in window pixels.</summary>
public readonly record struct Touch(int Id, PointerPhase Phase, Vector2 Position, Vector2 Delta);
