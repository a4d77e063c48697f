using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Engine.Serialization;

/// <summary>
/// JSON of plain records: public fields in declaration order, compact, standard escapes.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,

        // Plain JSON escapes only: a quote is \" and letters such as "ş" stay as they are.
        // The texts live in the store, never inside a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Parses a text; members the text lacks keep the values a new record has.</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}
