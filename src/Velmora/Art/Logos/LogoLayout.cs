namespace Velmora.Art.Logos;

/// <summary>How a casino logo arranges its emblem and its name.</summary>
internal enum LogoLayout
{
    /// <summary>A framed emblem on the left, the name beside it.</summary>
    Side,

    /// <summary>The emblem above a ribbon that carries the name.</summary>
    Banner,

    /// <summary>A round seal with the name around its rim, over a bar.</summary>
    Seal,
}
