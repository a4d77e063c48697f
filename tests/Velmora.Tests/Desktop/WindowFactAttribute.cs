namespace Velmora.Tests.Desktop;

/// <summary>A test that opens a real window: it is skipped, saying why, where there is no X display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTest.SkipWithoutDisplay();
}

/// <summary>A table of cases that open a real window, skipped like <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTest.SkipWithoutDisplay();
}

internal static class WindowTest
{
    public static string? SkipWithoutDisplay() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "Needs an X display (DISPLAY is unset); run under xvfb-run -a -s \"-screen 0 1280x720x24\"."
            : null;
}
