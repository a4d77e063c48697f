using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Boards.Testing;

/// <summary>A player at the daily table over HTTP: begins the day's attempt, sends actions at the step it has reached, resumes.</summary>
public sealed class DailyPlayer(TestPlayer player)
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    private readonly List<DailyEvent> _events = [];

    public TestPlayer Player => player;

    /// <summary>Every event the server has sent this player, in order.</summary>
    public IReadOnlyList<DailyEvent> Events => _events;

    public DailyState? State { get; private set; }

    public int Step => State?.Step ?? 0;

    public async Task<HttpStatusCode> StartAsync()
    {
        using var answer = await player.SendAsync(HttpMethod.Post, "/v1/daily/attempt");
        if (answer.IsSuccessStatusCode)
        {
            Take(await answer.Content.ReadFromJsonAsync<AttemptMessage>(Json), all: true);
        }

        return answer.StatusCode;
    }

    /// <summary>Reads the attempt again, every event since its first, as a game that lost its connection does.</summary>
    public async Task<HttpStatusCode> ResumeAsync()
    {
        using var answer = await player.SendAsync(HttpMethod.Get, "/v1/daily/attempt");
        if (answer.IsSuccessStatusCode)
        {
            Take(await answer.Content.ReadFromJsonAsync<AttemptMessage>(Json), all: true);
        }

        return answer.StatusCode;
    }

    public async Task<HttpResponseMessage> SendAsync(DailyAction action, int? step = null)
    {
        var body = JsonSerializer.Serialize(ActionRequest.Of(step ?? Step, action), Json);
        var answer = await player.SendAsync(HttpMethod.Post, "/v1/daily/attempt/actions", body);
        if (answer.IsSuccessStatusCode)
        {
            Take(await answer.Content.ReadFromJsonAsync<AttemptMessage>(Json), all: false);
        }

        return answer;
    }

    public async Task<HttpStatusCode> ActAsync(DailyAction action)
    {
        using var answer = await SendAsync(action);
        return answer.StatusCode;
    }

    /// <summary>Plays on to the attempt's end: <paramref name="press"/> at every turn (a stand where it is refused for chips), <paramref name="stake"/> for every game.</summary>
    public async Task PlayThroughAsync(PlayerAction press = PlayerAction.Stand, int stake = DailyRules.MinBet)
    {
        while (State is { Finished: false } state)
        {
            var action = state.Phase == DailyState.Turn ? DailyAction.Of(state.Offered.Contains(DailyAction.PressName(press)) ? press : PlayerAction.Stand) : DailyAction.Bet(Math.Min(stake, state.Chips));
            var status = await ActAsync(action);
            if (status == HttpStatusCode.Conflict && action.Press is not (null or PlayerAction.Stand))
            {
                // A double or a split the attempt's chips cannot cover is refused, as at every table: stand instead.
                status = await ActAsync(DailyAction.Of(PlayerAction.Stand));
            }

            Assert.Equal(HttpStatusCode.OK, status);
        }
    }

    /// <summary>The events as JSON, to compare two players' tables.</summary>
    public string EventsText() => JsonSerializer.Serialize(_events, Json);

    public string StateText() => JsonSerializer.Serialize(State, Json);

    private void Take(AttemptMessage? message, bool all)
    {
        Assert.NotNull(message);
        if (all)
        {
            _events.Clear();
        }

        _events.AddRange(message.Events);
        State = message.State;
    }
}
