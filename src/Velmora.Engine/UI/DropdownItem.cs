using Velmora.Engine.Drawing;

namespace Velmora.Engine.UI;

/// <summary>One choice of a drop-down: its display name and an optional picture.</summary>
public sealed record DropdownItem(string Name, Sprite? Picture = null);
