/*
 * Turns the command line into one run of the table and reports the outcome as an exit code.
 * Options are parsed first, then a casino file is read if one was named, and only then does the
 * runner start, so a bad command line or file plays no game. Messages about failures go to the
 * error writer, apart from the game lines.
 */
using System.Text.Json;
using Velmora.Campaign;
using Velmora.Engine.Serialization;

namespace Velmora.Simulation;

/// <summary><c>velmora sim</c>: the table runner on the command line.</summary>
public static class SimCommand
{
    public const string Name = "sim";

    /// <summary>Runs the options after "sim"; 0 when the run ended, 2 for a bad command line, 1 when the table failed.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var options = SimOptions.Parse(args, out var problem);
        if (options is null)
        {
            error.WriteLine(problem);
            return 2;
        }

        if (options.ShowHelp)
        {
            output.WriteLine(SimOptions.Help);
            return 0;
        }

        Casino? casino = null;
        if (options.CasinoFile is { } file && !TryReadCasino(file, error, out casino))
        {
            return 2;
        }

        // The runner throws this exception for a game that never finishes or a table that refuses
        // the lowest stake. Lines of games already finished have been written by then.
        try
        {
            new TableRunner(options, casino).Run(output);
            return 0;
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    private static bool TryReadCasino(string file, TextWriter error, out Casino? casino)
    {
        casino = null;
        try
        {
            casino = Json.Deserialize<Casino>(File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error.WriteLine($"The casino file '{file}' cannot be read: {e.Message}");
            return false;
        }

        // The JSON text null parses without an error but yields no object. The id is required
        // because the runner stores it as the open casino.
        if (casino is null || casino.id.Length == 0)
        {
            error.WriteLine($"The casino file '{file}' holds no casino with an id.");
            return false;
        }

        return true;
    }
}
