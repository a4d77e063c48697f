namespace Velmora.Boards.Daily;

/// <summary>
/// One game of the daily table as its player saw it: the bet, the presses taken, each hand's cards
/// in place order (null for the hole card while it is hidden), and once settled each hand's
/// result, the insurance and both sides' chips after.
/// </summary>
public sealed class SeenGame(int number, int bet)
{
    public int Number { get; } = number;

    public int Bet { get; } = bet;

    public List<string> Presses { get; } = [];

    public List<int?> Player { get; } = [];

    public List<int?> Dealer { get; } = [];

    public List<int?> Split1 { get; } = [];

    public List<int?> Split2 { get; } = [];

    public bool IsSplit { get; set; }

    /// <summary>The split hands that are done: the one in play is this one.</summary>
    public int SplitHandsDone { get; set; }

    public IReadOnlyList<DailyHandResult>? Results { get; set; }

    public string? Insurance { get; set; }

    /// <summary>The chips the game moved to the player, negative when it cost them.</summary>
    public int? Net { get; set; }

    public int? ChipsAfter { get; set; }

    public int? BankAfter { get; set; }

    public bool Settled => Results is not null;

    public List<int?> Hand(string hand) => hand switch
    {
        "player" => Player,
        "split1" => Split1,
        "split2" => Split2,
        _ => Dealer,
    };
}
