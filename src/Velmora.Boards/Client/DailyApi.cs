using System.Globalization;
using System.Text.Json;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Boards.Client;

/// <summary>The daily table's addresses of a boards server: the day's table, the player's attempt and its actions, a past day's attempts.</summary>
public sealed class DailyApi(BoardsConnection connection)
{
    public BoardsConnection Connection { get; } = connection;

    /// <summary>Today's table with the commitment to its seed.</summary>
    /// <exception cref="BoardsCallException">The table could not be had.</exception>
    public Task<TableMessage> TodayAsync() => Connection.GetPublicAsync<TableMessage>("/v1/daily");

    /// <summary>The table of <paramref name="date"/>, with its seed once the day is over; refused with 404 for a day that was not dealt.</summary>
    /// <exception cref="BoardsCallException">The table could not be had.</exception>
    public Task<TableMessage> TableAsync(DateOnly date) => Connection.GetPublicAsync<TableMessage>("/v1/daily/" + TableMessage.Text(date));

    /// <summary>Begins today's attempt, or gives back the one in play with every event since its first; refused with 409 once it is played.</summary>
    /// <exception cref="BoardsCallException">Not begun.</exception>
    public Task<AttemptMessage> StartAsync() => Connection.SendAsync<AttemptMessage>(HttpMethod.Post, "/v1/daily/attempt");

    /// <summary>Today's attempt with every event since its first; refused with 404 when there is none.</summary>
    /// <exception cref="BoardsCallException">Not read.</exception>
    public Task<AttemptMessage> ResumeAsync() => Connection.SendAsync<AttemptMessage>(HttpMethod.Get, "/v1/daily/attempt");

    /// <summary>Sends the action for the attempt as it stands after <paramref name="step"/> actions; answers the events it brought.</summary>
    /// <exception cref="BoardsCallException">Refused (409, 422: nothing changed), or not sent.</exception>
    public Task<AttemptMessage> ActAsync(int step, DailyAction action) => Connection.SendAsync<AttemptMessage>(
        HttpMethod.Post, "/v1/daily/attempt/actions", JsonSerializer.Serialize(ActionRequest.Of(step, action), JsonSerializerOptions.Web));

    /// <summary>A page of the attempts of a day that is over, after the player <paramref name="afterPlayer"/>; refused with 409 while the day runs.</summary>
    /// <exception cref="BoardsCallException">Not read.</exception>
    public Task<AttemptsMessage> AttemptsAsync(DateOnly date, long afterPlayer) => Connection.GetPublicAsync<AttemptsMessage>(
        $"/v1/daily/{TableMessage.Text(date)}/attempts" + (afterPlayer > 0 ? "?after=" + afterPlayer.ToString(CultureInfo.InvariantCulture) : ""));
}
