namespace Velmora.Boards.Client;

/// <summary>A call to a boards server that did not succeed: how, the status the server answered (0 when none), and why.</summary>
public sealed class BoardsCallException(BoardsFailure failure, int status, string message) : Exception(message)
{
    public BoardsFailure Failure { get; } = failure;

    /// <summary>The HTTP status of a refusal; 0 when the server gave no answer.</summary>
    public int Status { get; } = status;

    /// <summary>Whether the server no longer knows the session, or never knew the player.</summary>
    public bool IsUnauthorized => Failure == BoardsFailure.Refused && Status == 401;
}
