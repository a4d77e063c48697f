using Velmora.Desktop.Window;

namespace Velmora.Tests.Desktop;

/// <summary>A test that opens a real window: it is skipped, saying why, where no window can open.</summary>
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
    // The game's own check: the display is opened through X, as the game does before its window,
    // since the window library takes the whole process down when the display named cannot be reached.
    private static readonly Lazy<string?> NoWindow = new(Display.WhyNoWindow);

    public static string? SkipWithoutDisplay() => NoWindow.Value is { } why
        ? $"Needs a display a window can open on ({why}); run under xvfb-run -a -s \"-screen 0 1280x720x24\"."
        : null;
}
