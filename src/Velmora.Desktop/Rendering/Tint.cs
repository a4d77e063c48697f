namespace Velmora.Desktop.Rendering;

/// <summary>
/// Colours as the renderer hands them to raylib: premultiplied by their alpha, because the
/// whole frame is blended premultiplied (it keeps filtered sprite edges free of dark fringes).
/// </summary>
internal static class Tint
{
    public static Raylib_cs.Color Premultiplied(Engine.Drawing.Color color, float alpha = 1f)
    {
        var a = Math.Clamp(color.A * alpha, 0f, 1f);
        return new Raylib_cs.Color(Channel(color.R * a), Channel(color.G * a), Channel(color.B * a), Channel(a));
    }

    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
