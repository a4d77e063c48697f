/*
 * Gathers what is known of a game while it is played, then joins it with the round and the store
 * to form one JSON line. The runner creates the record once the game has begun, reports each press
 * to it, and asks for the line after settlement. Cards, results and chips are read from the live
 * round only then, so the line must be taken before the next game begins.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Velmora.Blackjack.Round;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Profile;

namespace Velmora.Simulation;

/// <summary>What the table runner saw of one game, written as one JSON line when the table is done with it.</summary>
public sealed class GameRecord
{
    private readonly List<string> _actions = new();

    public GameRecord(int number, float? slider, int bet, int[]? shoe)
    {
        Number = number;
        Slider = slider;
        Bet = bet;
        Shoe = shoe;
    }

    public int Number { get; }

    /// <summary>
    /// Null leaves the field out of the line; 0 is written, as when the runner falls back to the
    /// lowest stake.
    /// </summary>
    public float? Slider { get; }

    /// <summary>
    /// The stake when the record was made; a later double or split does not change it.
    /// </summary>
    public int Bet { get; }

    /// <summary>The new shoe in dealing order, when this game renewed it.</summary>
    public int[]? Shoe { get; }

    public IReadOnlyList<string> Actions => _actions;

    /// <summary>Presses the game refused (a stake the player could not cover).</summary>
    public int Refused { get; private set; }

    /// <summary>
    /// A refused press is listed like one that was taken: a refused double followed by a hit gives
    /// "double","hit" with Refused at 1. The runner reads that count to narrow its next choices, so
    /// a game does not keep repeating presses the player cannot cover.
    /// </summary>
    public void Pressed(string action, bool refused)
    {
        _actions.Add(action);
        Refused += refused ? 1 : 0;
    }

    /// <summary>The game's line, from the settled round as it is now.</summary>
    public string Line(TableRound round, IKeyValueStore store)
    {
        var settlement = round.Settlement;
        var buffer = new ArrayBufferWriter<byte>();
        // The block must end before the buffer is read, since disposing the writer flushes what it
        // still holds.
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
            Cards(json, "player", round.Cards(TableHand.Player));
            Cards(json, "dealer", round.Cards(TableHand.Dealer));
            Cards(json, "split1", round.Cards(TableHand.Split1));
            Cards(json, "split2", round.Cards(TableHand.Split2));
            Result(json, "result", round.IsSplit ? null : ResultOf(settlement, 0));
            Result(json, "split1Result", round.IsSplit ? ResultOf(settlement, 0) : null);
            Result(json, "split2Result", round.IsSplit ? ResultOf(settlement, 1) : null);
            // Null when there is no settlement or it carries no insurance; otherwise the outcome
            // of that side bet.
            Result(json, "insurance", settlement?.Insurance is { } insurance ? (insurance.Won ? "won" : "lost") : null);
            json.WriteNumber("playerMoney", round.PlayerChips);
            json.WriteNumber("casinoMoney", round.BankChips);
            json.WriteStartObject("counters");
            foreach (var key in StatisticKeys.GameCounters)
            {
                // These are the store's totals at this moment, not this game's share, so a store
                // that already held counts carries them into the line.
                json.WriteNumber(key, store.GetInt(key));
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Gives null for an unsettled round or a hand the settlement does not have, so callers may ask
    /// for hand 1 without checking.
    /// </summary>
    private static string? ResultOf(Settlement? settlement, int hand) =>
        settlement is not null && hand < settlement.Hands.Count ? ResultText.Of(settlement.Hands[hand].Result) : null;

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

    private static void Cards(Utf8JsonWriter json, string name, ReadOnlySpan<int> hand)
    {
        json.WriteStartArray(name);
        foreach (var card in hand)
        {
            // Negative entries are not cards and are dropped, while 0 is a card and stays: 12, -1,
            // 0 becomes [12,0].
            if (card >= 0)
            {
                json.WriteNumberValue(card);
            }
        }

        json.WriteEndArray();
    }

    /// <summary>
    /// Unlike the cards of a hand, the numbers are written unfiltered, so the shoe keeps its full
    /// length and order.
    /// </summary>
    private static void Numbers(Utf8JsonWriter json, string name, int[] numbers)
    {
        json.WriteStartArray(name);
        foreach (var number in numbers)
        {
            json.WriteNumberValue(number);
        }

        json.WriteEndArray();
    }
}
