using Velmora.Services;
using Velmora.Shell;
using Velmora.Sound;

namespace Velmora.Composition;

/// <summary>The class-wide flags that live for one run of the program.</summary>
public static class RunFlags
{
    /// <summary>Clears them, as a new run of the program would find them.</summary>
    public static void ResetForNewRun()
    {
        SoundScript.isInitialized = false;
        BackgroundAnimScript.hasBG = false;
        InGameNotifScript.isShown = false;
        InGameNotifScript.hasWindow = false;
    }
}
