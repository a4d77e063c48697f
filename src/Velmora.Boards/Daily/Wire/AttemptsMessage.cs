namespace Velmora.Boards.Daily.Wire;

/// <summary>A page of a past day's attempts with the day's table, its seed told; <see cref="Next"/> asks for the page after.</summary>
public sealed record AttemptsMessage(TableMessage Table, IReadOnlyList<ListedAttemptMessage> Attempts, long? Next)
{
    public static AttemptsMessage Of(AttemptList list) => new(
        TableMessage.Of(list.Day, revealSeed: true),
        list.Attempts.Select(a => new ListedAttemptMessage(a.PlayerId, a.Name, a.Actions.Select(x => x.Text).ToArray(), a.Chips, a.Games, a.Finished)).ToArray(),
        list.Next);
}
