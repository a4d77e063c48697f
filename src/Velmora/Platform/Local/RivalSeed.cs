using Velmora.Profile;

namespace Velmora.Platform.Local;

/// <summary>
/// The made-up players who fill the local boards, so that a new player's boards are not empty and
/// the all-time boards run to several pages. Their scores are spread over the past three weeks,
/// so each time span shows a different field.
/// </summary>
internal static class RivalSeed
{
    /// <summary>Rivals on every board.</summary>
    public const int Count = 64;

    private static readonly string[] FirstNames =
    {
        "Lucky", "Ace", "Mira", "Jonah", "Sable", "Viktor", "Ines", "Kenji",
        "Rosa", "Otto", "Lena", "Marcel", "Priya", "Dario", "Yuki", "Hollis",
    };

    // Thirteen against sixteen first names: no two rivals share both.
    private static readonly string[] LastNames =
    {
        "Moreau", "Okafor", "Black", "Fontaine", "Hale", "Duarte", "Arai",
        "Bellini", "Kring", "Vance", "Lindqvist", "Castell", "Reyes",
    };

    // The leading rival's score on each board, in board order: chips, then five counters.
    private static readonly long[] TopScores = { 84000, 260, 190, 36, 28, 64 };

    /// <summary>Every rival's score on every board, with how many days ago it was made.</summary>
    public static IEnumerable<(string Board, string Player, long Score, int DaysAgo)> Scores()
    {
        for (var board = 0; board < Leaderboards.All.Count; board++)
        {
            for (var i = 0; i < Count; i++)
            {
                var score = TopScores[board] * (Count - i) / Count;
                yield return (Leaderboards.All[board].Id, Name(i), Math.Max(1, score), i * 7 % 23);
            }
        }
    }

    private static string Name(int i) => FirstNames[i % FirstNames.Length] + " " + LastNames[i * 7 % LastNames.Length];
}
