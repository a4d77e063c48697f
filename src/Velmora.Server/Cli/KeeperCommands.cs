/*
 * Runs one keeper command against the store the line names and returns the process-style result: 0
 * when done, 1 when the player to hide or show does not exist.
 */
using Velmora.Boards.Time;
using Velmora.Server.Hosting;

namespace Velmora.Server.Cli;

/// <summary>The keeper's commands: list the hidden players, hide one, show one again.</summary>
public static class KeeperCommands
{
    public static async Task<int> RunAsync(CommandLine line, IBoardClock clock, TextWriter output, TextWriter errors)
    {
        await using var keeper = await StoreFactory.OpenKeeperAsync(line.Store, clock);
        if (line.Verb == CommandLine.Flagged)
        {
            foreach (var player in await keeper.FlaggedAsync())
            {
                // A null Reason means no report was refused, so the row names the keeper instead.
                await output.WriteLineAsync($"{player.Id}\t{player.Name}\t{player.Reason ?? "hidden by the keeper"}");
            }

            return 0;
        }

        // Any verb but flagged and hide counts as unhide here, so the caller must pass only keeper
        // verbs.
        var hide = line.Verb == CommandLine.Hide;
        if (!await keeper.SetHiddenAsync(line.PlayerId, hide))
        {
            await errors.WriteLineAsync($"There is no player {line.PlayerId}.");
            return 1;
        }

        await output.WriteLineAsync($"Player {line.PlayerId} is {(hide ? "hidden from" : "shown on")} the boards.");
        return 0;
    }
}
