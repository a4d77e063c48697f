using Velmora.Ui;

namespace Velmora.Platform.Local;

/// <summary>
/// The made-up players who fill the local boards, so that a new player's boards are not empty.
/// Their scores are spread over the past days, so each time span shows a different field.
/// </summary>
internal static class RivalSeed
{
    private static readonly string[] Names =
    {
        "Lucky Lena", "Ace Moreau", "Mira Okafor", "Jonah Black", "Sable Fontaine",
        "Viktor Hale", "Ines Duarte", "Kenji Arai", "Rosa Bellini", "Otto Kring",
    };

    // The leading rival's score on each board, in board order: chips, then five counters.
    private static readonly long[] TopScores = { 84000, 260, 190, 36, 28, 64 };

    /// <summary>Every rival's score on every board, with how many days ago it was made.</summary>
    public static IEnumerable<(string Board, string Player, long Score, int DaysAgo)> Scores()
    {
        for (var board = 0; board < GPGSIds.Boards.Count; board++)
        {
            for (var i = 0; i < Names.Length; i++)
            {
                var score = TopScores[board] * (Names.Length - i) / Names.Length;
                yield return (GPGSIds.Boards[board], Names[i], Math.Max(1, score), (i * 3) % Names.Length);
            }
        }
    }
}
