using System.Globalization;

namespace Velmora.Boards.Daily.Wire;

/// <summary>
/// A day's table as anyone may see it: the date, the rules, the chips and games of an attempt, the
/// commitment to the seed, when the day ends, and the seed itself (64 hex digits) once it has ended.
/// </summary>
public sealed record TableMessage(string Date, RulesMessage Rules, int StartingChips, int Games, string Commitment, DateTimeOffset EndsAt, string? Seed)
{
    public const string DateFormat = "yyyy-MM-dd";

    public static TableMessage Of(DailyDay day, bool revealSeed) => new(
        Text(day.Date), RulesMessage.Of(day.Rules), DailyRules.StartingChips, DailyRules.Games, day.Commitment, day.End, revealSeed ? DailySeed.Text(day.Seed) : null);

    public static string Text(DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>A date written YYYY-MM-DD, or null for any other text.</summary>
    public static DateOnly? ParseDate(string? text) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
