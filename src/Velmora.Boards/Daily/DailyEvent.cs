using System.Text.Json.Serialization;

namespace Velmora.Boards.Daily;

/// <summary>
/// Something that happened at the daily table, as a player may see it. <see cref="Kind"/> says
/// which: "shuffle" (game <see cref="Game"/> is dealt from its own new shoe, at the
/// <see cref="Stake"/> bet), "press" (the player's press <see cref="Action"/> was taken), "card" (a card to a
/// place of a hand; the dealer's place 0 is the hole card, whose <see cref="Card"/> stays null),
/// "hole" (the hole card shown: when the dealer turns it, or once the game is over), "stake" (a
/// double down, split or insurance adds its stake), "split", "splitDone" (split hand
/// <see cref="Seat"/> is done), "refill" (the shoe ran out: <see cref="Added"/> cards off the
/// table were shuffled in), "settled" (the game's hands, the insurance, the chips it moved and the chips after) and
/// "over" (the attempt's last game is done: its chips are the result).
/// </summary>
public sealed record DailyEvent(string Kind, int Game)
{
    public const string Shuffle = "shuffle";
    public const string PressKind = "press";
    public const string CardKind = "card";
    public const string Hole = "hole";
    public const string StakeKind = "stake";
    public const string Split = "split";
    public const string SplitDone = "splitDone";
    public const string Refill = "refill";
    public const string Settled = "settled";
    public const string Over = "over";

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Hand { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Place { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Card { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Stake { get; init; }

    /// <summary>The press taken, or whose stake a "stake" event adds.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Action { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Seat { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Added { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public IReadOnlyList<DailyHandResult>? Hands { get; init; }

    /// <summary>"won" or "lost" when the game was insured.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Insurance { get; init; }

    /// <summary>The chips a settled game moved to the player, the insurance's included; negative when it cost them.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Net { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Chips { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Bank { get; init; }
}
