namespace Velmora.Boards.Client;

/// <summary>How a call to a boards server went wrong.</summary>
public enum BoardsFailure
{
    /// <summary>No connection: nothing listens there, or the name or the network is not to be had.</summary>
    Unreachable,

    /// <summary>The server did not answer within the client's timeout.</summary>
    TimedOut,

    /// <summary>The server answered with a refusal (a 4xx or 5xx status and its reason).</summary>
    Refused,

    /// <summary>The server answered with something that is not a boards server's answer.</summary>
    BadAnswer,

    /// <summary>The client holds no session: sign in first.</summary>
    NotSignedIn,
}
