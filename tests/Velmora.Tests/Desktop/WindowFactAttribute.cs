namespace Velmora.Tests.Desktop;

/// <summary>A test that opens a real window: it is skipped, saying why, where there is no X display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "Needs an X display (DISPLAY is unset); run under xvfb-run -a -s \"-screen 0 1280x720x24\".";
        }
    }
}
