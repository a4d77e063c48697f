/*
 * Names the hair shapes a croupier can be drawn with.
 */
namespace Velmora.Art.Croupiers;

internal enum HairStyle
{
    Short,
    Bob,
    Long,
    Bun,
    Curly,
    Bald,
}
