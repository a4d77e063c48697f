namespace Velmora.Platform;

/// <summary>The answer of each step of the review flow.</summary>
public enum ReviewError
{
    NoError = 0,
    ErrorRequestingFlow = 1,
    ErrorLaunchingFlow = 2,
}
