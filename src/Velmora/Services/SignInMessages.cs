/*
 * Maps a sign-in status to a pair of texts through a single switch expression that keeps no state,
 * so the same status gives the same pair whenever it is asked.
 */
using Velmora.Platform;

namespace Velmora.Services;

/// <summary>What each sign-in status writes to the log and the warning the player sees (none on success).</summary>
public static class SignInMessages
{
    /// <summary>
    /// Shown for UiSignInRequired, Canceled and NotAuthenticated, where the player's own sign in is
    /// the next step.
    /// </summary>
    public const string PleaseSignIn = "Sign in with the button at the top left to join the leaderboards.";
    public const string PleaseWait = "Please wait...";
    public const string ConnectionWarning = "The leaderboards could not be reached. Please try again in a moment.";

    /// <summary>
    /// A null warning means there is nothing to show, so a caller must test it before use. The last
    /// arm takes any status not named above it, so a new one gets the connection warning rather
    /// than an exception from the switch.
    /// </summary>
    public static (string LogLine, string? Warning) For(SignInStatus status) => status switch
    {
        SignInStatus.Success => ("Authentication is successful", null),
        SignInStatus.UiSignInRequired => ("The user have not completed sign in correctly.", PleaseSignIn),
        SignInStatus.DeveloperError => ("A Configuration error is occured:" + status, ConnectionWarning),
        SignInStatus.NetworkError => ("A problem with internet occured .", ConnectionWarning),
        SignInStatus.InternalError => ("An internal error occured: " + status, ConnectionWarning),
        SignInStatus.Canceled => ("Authentication is canceled by the user.", PleaseSignIn),
        SignInStatus.AlreadyInProgress => ("Another authentication progress is running.", PleaseWait),
        SignInStatus.Failed => ("Authentication failed: " + status, ConnectionWarning),
        SignInStatus.NotAuthenticated => ("The user have not been authenticated yet", PleaseSignIn),
        _ => ("An unexpected error occured: " + status, ConnectionWarning),
    };
}
