using System.Buffers;
using System.Text;
using System.Text.Json;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Profile;
using Velmora.Table;

namespace Velmora.Simulation;

/// <summary>What the table runner saw of one game, written as one JSON line when the table is done with it.</summary>
public sealed class GameRecord
{
    private readonly List<string> _actions = new();

    public GameRecord(int number, float? slider, int bet)
    {
        Number = number;
        Slider = slider;
        Bet = bet;
    }

    public int Number { get; }

    public float? Slider { get; }

    public int Bet { get; }

    /// <summary>The new shoe in dealing order, when this game renewed it.</summary>
    public int[]? Shoe { get; set; }

    public IReadOnlyList<string> Actions => _actions;

    /// <summary>Presses the game refused (a stake the player could not cover).</summary>
    public int Refused { get; private set; }

    public void Pressed(string action, bool refused)
    {
        _actions.Add(action);
        Refused += refused ? 1 : 0;
    }

    /// <summary>The game's line, from the table as it is now.</summary>
    public string Line(Dealer dealer, IKeyValueStore store)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("game", Number);
            if (Shoe is not null)
            {
                Numbers(json, "shoe", Shoe);
            }

            if (Slider is { } slider)
            {
                json.WriteNumber("slider", slider);
            }

            json.WriteNumber("bet", Bet);
            json.WriteStartArray("actions");
            foreach (var action in _actions)
            {
                json.WriteStringValue(action);
            }

            json.WriteEndArray();
            Numbers(json, "player", Cards(dealer.PlayerHand));
            Numbers(json, "dealer", Cards(dealer.DealerHand));
            Numbers(json, "split1", Cards(dealer.SplitHand1));
            Numbers(json, "split2", Cards(dealer.SplitHand2));
            Result(json, "result", dealer.SplitStatus ? null : HandResults.Main(dealer));
            Result(json, "split1Result", dealer.SplitStatus ? HandResults.Split(dealer.Split1IsWinner, dealer.DealerIsWinnerVS1, dealer.DrawGameVS1) : null);
            Result(json, "split2Result", dealer.SplitStatus ? HandResults.Split(dealer.Split2IsWinner, dealer.DealerIsWinnerVS2, dealer.DrawGameVS2) : null);
            Result(json, "insurance", dealer.InsuranceStatus ? (dealer.InsuranceWon ? "won" : "lost") : null);
            json.WriteNumber("playerMoney", dealer.PlayerMoney);
            json.WriteNumber("casinoMoney", dealer.CasinoMoney);
            json.WriteStartObject("counters");
            foreach (var key in StatisticKeys.GameCounters)
            {
                json.WriteNumber(key, store.GetInt(key));
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Result(Utf8JsonWriter json, string name, HandResult? result) =>
        Result(json, name, result is { } known ? ResultText.Of(known) : null);

    private static void Result(Utf8JsonWriter json, string name, string? result)
    {
        if (result is null)
        {
            json.WriteNull(name);
        }
        else
        {
            json.WriteString(name, result);
        }
    }

    private static IEnumerable<int> Cards(int[] hand) => hand.Where(card => card >= 0);

    private static void Numbers(Utf8JsonWriter json, string name, IEnumerable<int> numbers)
    {
        json.WriteStartArray(name);
        foreach (var number in numbers)
        {
            json.WriteNumberValue(number);
        }

        json.WriteEndArray();
    }
}
