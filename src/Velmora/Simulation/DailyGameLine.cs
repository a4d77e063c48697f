/*
 * Turns one seen game into a JSON line by writing its fields in a fixed order to a memory buffer
 * and decoding that as UTF-8. Small helpers settle how gaps look: a missing result becomes an
 * explicit null, an unknown card is skipped, and a missing slider drops its field. The counters
 * are written as they stand at the call, so the caller counts the game first.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Velmora.Boards.Daily;

namespace Velmora.Simulation;

/// <summary>
/// A game of the daily attempt as one JSON line, with the fields and in the order of
/// <c>velmora sim</c>'s lines; the shoe is the day's secret, so there is no "shoe", and the
/// counters are the attempt's own.
/// </summary>
public static class DailyGameLine
{
    public static string Of(SeenGame game, float? slider, IReadOnlyList<string> pressed, IReadOnlyDictionary<string, int> counters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its last bytes into the buffer, so the text may be read
        // only after this block.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("game", game.Number);
            if (slider is { } value)
            {
                json.WriteNumber("slider", value);
            }

            json.WriteNumber("bet", game.Bet);
            json.WriteStartArray("actions");
            foreach (var press in pressed)
            {
                json.WriteStringValue(press);
            }

            json.WriteEndArray();
            Cards(json, "player", game.Player);
            Cards(json, "dealer", game.Dealer);
            Cards(json, "split1", game.Split1);
            Cards(json, "split2", game.Split2);
            // Hand 0 fills "result" in an unsplit game but "split1Result" in a split one; the
            // fields that do not apply stay present as null.
            Result(json, "result", game.IsSplit ? null : ResultOf(game, 0));
            Result(json, "split1Result", game.IsSplit ? ResultOf(game, 0) : null);
            Result(json, "split2Result", game.IsSplit ? ResultOf(game, 1) : null);
            Result(json, "insurance", game.Insurance);
            // A missing amount is written as 0, so the line alone cannot tell it from a real zero.
            json.WriteNumber("playerMoney", game.ChipsAfter ?? 0);
            json.WriteNumber("casinoMoney", game.BankAfter ?? 0);
            json.WriteStartObject("counters");
            foreach (var (key, count) in counters)
            {
                json.WriteNumber(key, count);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Null when the game has no results or fewer hands than asked for, which keeps the index in
    /// range.
    /// </summary>
    private static string? ResultOf(SeenGame game, int hand) => game.Results is { } results && hand < results.Count ? results[hand].Result : null;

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

    private static void Cards(Utf8JsonWriter json, string name, IEnumerable<int?> hand)
    {
        json.WriteStartArray(name);
        foreach (var card in hand)
        {
            // Skipped cards leave no gap: 5, null, 12 is written as [5,12], so positions in the
            // array may differ from those in the hand.
            if (card is { } known)
            {
                json.WriteNumberValue(known);
            }
        }

        json.WriteEndArray();
    }
}
