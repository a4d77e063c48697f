namespace Velmora.Art.Logos;

/// <summary>The outline of the emblem of a <see cref="LogoLayout.Side"/> logo.</summary>
internal enum LogoFrame
{
    Circle,
    Shield,
    Diamond,
    Hexagon,
}
