using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Velmora.App.Commands;

/// <summary>
/// Options of the velmora command line with their refusals in the game's own words:
/// "--games needs a value." and "--games takes a whole number from 0 to 2147483647, not 'abc'.".
/// Given twice, an option keeps its last value; every value it was given must read.
/// </summary>
public static class LineOptions
{
    /// <summary>Reads an option's text as its value; false when the text is no such value.</summary>
    public delegate bool Reader<T>(string text, out T value);

    /// <summary>An option without a value, such as --easy.</summary>
    public static Option<bool> Flag(string name, params string[] aliases) => new(name, aliases) { Arity = ArgumentArity.Zero };

    /// <summary>An option whose value is any text, such as a scene's name.</summary>
    public static Option<string> Text(string name) => Value<string>(name, "any text", AnyText);

    /// <summary>An option that names a file or a folder (<paramref name="takes"/>: "a file"); an empty or blank name names none.</summary>
    public static Option<string> Path(string name, string takes) => Value(name, takes, (string text, out string value) =>
    {
        value = text;
        return !string.IsNullOrWhiteSpace(text);
    });

    /// <summary>An option that names a boards server: https, or http for a server on this computer; any other address is refused saying why.</summary>
    public static Option<string> BoardsServer(string name) => new(name)
    {
        Arity = ArgumentArity.ZeroOrMore,
        AllowMultipleArgumentsPerToken = false,
        CustomParser = result =>
        {
            if (result.Tokens.Count == 0)
            {
                result.AddError($"{name} needs a value.");
                return null!;
            }

            var text = result.Tokens[^1].Value;
            if (Velmora.Boards.Client.BoardsAddress.Parse(text, out var problem) is null)
            {
                result.AddError(problem!);
                return null!;
            }

            return text.Trim();
        },
    };

    /// <summary>An option whose value is a whole number.</summary>
    public static Option<int> WholeNumber(string name) => Value<int>(name, "a whole number", ReadWholeNumber);

    /// <summary>An option whose value is a whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Option<int> WholeNumber(string name, int min, int max) => Value(
        name,
        string.Create(CultureInfo.InvariantCulture, $"a whole number from {min} to {max}"),
        (string text, out int value) => ReadWholeNumber(text, out value) && value >= min && value <= max);

    /// <summary>An option with one value that <paramref name="read"/> accepts; "takes <paramref name="takes"/>" says which.</summary>
    public static Option<T> Value<T>(string name, string takes, Reader<T> read) => new(name)
    {
        // Zero or more, so that a missing value and a repeated option get our words, not the parser's.
        Arity = ArgumentArity.ZeroOrMore,
        AllowMultipleArgumentsPerToken = false,
        CustomParser = result => Read(name, takes, read, result),
    };

    /// <summary>The option's value, or null when the line does not give the option.</summary>
    public static T? Given<T>(this ParseResult line, Option<T> option)
        where T : struct =>
        line.GetResult(option) is null ? null : line.GetValue(option);

    /// <summary>Whether the line gives the option at all.</summary>
    public static bool Has(this CommandResult line, Option option) => line.GetResult(option) is not null;

    private static T Read<T>(string name, string takes, Reader<T> read, ArgumentResult result)
    {
        if (result.Tokens.Count == 0)
        {
            result.AddError($"{name} needs a value.");
            return default!;
        }

        T value = default!;
        foreach (var token in result.Tokens)
        {
            if (!read(token.Value, out value))
            {
                result.AddError($"{name} takes {takes}, not '{token.Value}'.");
                return default!;
            }
        }

        return value;
    }

    private static bool ReadWholeNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool AnyText(string text, out string value)
    {
        value = text;
        return true;
    }
}
