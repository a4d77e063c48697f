/*
 * Horizontal alignment choices; the enum's default is Left, though Text starts centred.
 */
namespace Velmora.Engine.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
