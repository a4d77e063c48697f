/*
 * Runs the stats command in process against a data folder and checks exit code, output and error
 * text together. The cases are a known history, a history that is empty or absent, and a
 * velmora.db that holds plain words. The Run helper captures both streams and passes a window
 * opener that throws, so reaching it shows up as an exception. The folders that tests make
 * themselves are deleted in finally blocks, even after a failed assertion.
 */
using Velmora.App.Commands;
using Velmora.Tests.History;

namespace Velmora.Tests.Commands;

/// <summary>velmora stats prints the career figures of the history in a data folder, zeros before the first game.</summary>
public sealed class StatsCommandTests
{
    [Fact]
    public void The_career_figures_of_a_known_history_as_json_and_as_text()
    {
        using var history = new KnownHistory();
        // The history exposes the path of its database file, while --data-dir takes the folder
        // around it.
        var folder = Path.GetDirectoryName(history.Path)!;

        var json = Run("stats", "--json", "--data-dir", folder);
        var text = Run("stats", "--data-dir", folder);

        // Wins, losses and draws add up to 13 for 12 games, one more than the games, and there is
        // one split. The win rate divides by those 13 results: 7 / 13 = 53.85 %.
        Assert.Equal(
            """{"games":12,"wins":7,"losses":5,"draws":1,"blackjacks":1,"splits":1,"doubles":1,"winRate":53.85,"net":100,"biggestWin":100,"biggestLoss":50,"longestWinningStreak":3,"longestLosingStreak":3,"hours":0.2}""",
            json.Output.TrimEnd());
        Assert.StartsWith(StatsCommand.Title + Environment.NewLine + "Games                   12" + Environment.NewLine, text.Output);
        // Text output shows one decimal: 7 / 13 is 53.846 %, printed as 53.8 here and as 53.85 in
        // the JSON.
        Assert.Contains("Win rate %              53.8" + Environment.NewLine, text.Output);
        Assert.Equal((0, ""), (text.Code, text.Error));
    }

    [Theory]
    [InlineData("--json")]
    [InlineData("--data-dir")]
    public void An_empty_or_missing_history_prints_zeros(string form)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;
        try
        {
            // The two forms also differ in their folder: --json reads one that exists but is
            // empty, the text form one that was never created.
            var (code, output, error) = form == "--json"
                ? Run("stats", "--json", "--data-dir", folder)
                : Run("stats", "--data-dir", Path.Combine(folder, "never-played"));

            Assert.Equal((0, ""), (code, error));
            Assert.Contains(form == "--json" ? "\"games\":0," : "Games                   0", output);
            // Asking for figures must not create a database in the folder as a side effect.
            Assert.DoesNotContain(Directory.GetFiles(folder), file => file.EndsWith(".db", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_file_that_is_no_database_is_refused_in_one_line()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;
        File.WriteAllText(Path.Combine(folder, "velmora.db"), "not a database at all, just some words that fill a page");
        try
        {
            var (code, output, error) = Run("stats", "--data-dir", folder);

            Assert.Equal((1, ""), (code, output));
            // TrimEnd drops the closing line break, so a second piece would mean a longer message,
            // such as a stack trace.
            Assert.Single(error.TrimEnd().Split(Environment.NewLine));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = CommandLine.Run(args, output, error, _ => throw new InvalidOperationException("stats never opens the window"));
        return (code, output.ToString(), error.ToString());
    }
}
