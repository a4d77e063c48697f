/*
 * Turns odds into one JSON object in a string. Table and Actions each pass a body to Write, which
 * owns the buffer, the writer and the outer braces, so a body only adds properties. Action names
 * come from OddsReport.NameOf, so that text and JSON call an action the same.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.App.Commands;

/// <summary>
/// <c>velmora odds --json</c>: one object, {"houseEdgePercent":x,"chart":{...}} for a rule set, or
/// {"actions":{...}} with only the actions on offer for a hand, {"actions":{},"blackjack":1.5} for
/// an opening blackjack. Values are per unit of the initial stake.
/// </summary>
public static class OddsJson
{
    public static string Table(TableOdds odds) => Write(json =>
    {
        json.WriteNumber("houseEdgePercent", odds.HouseEdgePercent);
        json.WriteStartObject("chart");
        json.WriteStartArray("upCards");
        // These names label the columns: the actions in a chart row carry no up card of their own
        // and are matched to one by position.
        for (var up = 0; up < CardClass.Count; up++)
            json.WriteStringValue(CardClass.Name(up).ToString());
        json.WriteEndArray();
        Rows(json, "hard", odds.Chart.Hard);
        Rows(json, "soft", odds.Chart.Soft);
        Rows(json, "pairs", odds.Chart.Pairs);
        json.WriteEndObject();
    });

    public static string Actions(ActionValues values) => Write(json =>
    {
        json.WriteStartObject("actions");
        // Walks the enum by value, so Hit to Insurance must stay consecutive, with Insurance last.
        for (var action = PlayerAction.Hit; action <= PlayerAction.Insurance; action++)
        {
            if (values.IsOffered(action))
                json.WriteNumber(OddsReport.NameOf(action), values.Of(action));
        }

        json.WriteEndObject();
        if (values.IsBlackjack)
            json.WriteNumber("blackjack", ActionValues.BlackjackPays);
    });

    private static void Rows(Utf8JsonWriter json, string name, IReadOnlyList<ChartRow> rows)
    {
        json.WriteStartObject(name);
        foreach (var row in rows)
        {
            json.WriteStartArray(row.Label);
            foreach (var action in row.Best)
                json.WriteStringValue(OddsReport.NameOf(action));
            json.WriteEndArray();
        }

        json.WriteEndObject();
    }

    private static string Write(Action<Utf8JsonWriter> body)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            body(json);
            json.WriteEndObject();
        }

        // Read only after the using block: disposing the writer flushes its last bytes into the
        // buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
