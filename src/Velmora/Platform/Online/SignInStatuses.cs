/*
 * Turns an exception into a sign-in status in two steps, first by its type, then by the failure
 * kind it carries.
 */
using Velmora.Boards.Client;

namespace Velmora.Platform.Online;

/// <summary>The sign-in status that a failed call to a boards server stands for.</summary>
public static class SignInStatuses
{
    /// <summary>
    /// Null also ends as InternalError, since it matches no type.
    /// </summary>
    public static SignInStatus Of(Exception? error) => error is BoardsCallException call ? Of(call) : SignInStatus.InternalError;

    /// <summary>
    /// Arms are tried in order, so the bare Refused must follow the guarded ones: 503 gives
    /// InternalError, 404 falls to Failed.
    /// </summary>
    private static SignInStatus Of(BoardsCallException error) => error.Failure switch
    {
        BoardsFailure.Unreachable or BoardsFailure.TimedOut => SignInStatus.NetworkError,
        BoardsFailure.Refused when error.Status == 401 => SignInStatus.UiSignInRequired,
        BoardsFailure.Refused when error.Status >= 500 => SignInStatus.InternalError,
        BoardsFailure.Refused => SignInStatus.Failed,
        BoardsFailure.NotSignedIn => SignInStatus.NotAuthenticated,
        _ => SignInStatus.InternalError,
    };
}
