using Velmora.Profile;

namespace Velmora.Platform.Local;

/// <summary>
/// The house's players, who fill the boards kept on this computer so that a new player's boards
/// are not empty and the all-time boards run to several pages. Each goes by a name that says it
/// is the house's, so nobody takes them for people. Their scores are spread over the past three
/// weeks, so each time span shows a different field.
/// </summary>
internal static class RivalSeed
{
    /// <summary>House players on every board.</summary>
    public const int Count = 64;

    /// <summary>What follows the name of each of the house's players.</summary>
    public const string HouseMark = " (house)";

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

    // The rivals' names as the boards kept on this computer wrote them before they were the house's.
    private static readonly HashSet<string> OldNames = Enumerable.Range(0, Count).Select(OldName).ToHashSet(StringComparer.Ordinal);

    // The leading rival's score on each board, in board order: chips, then five counters.
    private static readonly long[] TopScores = { 84000, 260, 190, 36, 28, 64 };

    /// <summary>The names of the house's players, in the order of <see cref="Scores"/>.</summary>
    public static IEnumerable<string> Names => Enumerable.Range(0, Count).Select(Name);

    /// <summary>Every house player's score on every board (its games-service id), with how many days ago it was made.</summary>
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

    /// <summary>The house's name for a player of the boards this computer kept before: a made-up rival gets the house's mark.</summary>
    public static string HouseNameOf(string oldName) => OldNames.Contains(oldName) ? oldName + HouseMark : oldName;

    private static string OldName(int i) => FirstNames[i % FirstNames.Length] + " " + LastNames[i * 7 % LastNames.Length];

    private static string Name(int i) => OldName(i) + HouseMark;
}
