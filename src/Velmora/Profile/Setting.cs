namespace Velmora.Profile;

/// <summary>
/// A setting declared once: the key it is stored under, the value it has while the key is
/// absent, and its sensible range. An on/off setting is a flag from 0 to 1; a text setting has
/// no range, and gives its default as both ends.
/// </summary>
public sealed record Setting<T>(string Key, T Default, T Min, T Max)
    where T : notnull;
