/*
 * Parses the command line and runs its verb, turning the outcome into an exit code. A parse error
 * gives 2 before any verb runs, and a Redis connection failure from any verb gives 1. Other
 * exceptions pass through to the caller.
 */
using StackExchange.Redis;
using Velmora.Boards.Time;
using Velmora.Server.Hosting;

namespace Velmora.Server.Cli;

/// <summary>What velmora-server does with its command line.</summary>
public static class ServerProgram
{
    public static async Task<int> RunAsync(string[] args, IBoardClock clock, TextWriter output, TextWriter errors)
    {
        var line = CommandLine.Parse(args);
        if (line.Error is { } error)
        {
            await errors.WriteLineAsync(error);
            return 2;
        }

        try
        {
            return await RunVerbAsync(line, clock, output, errors);
        }
        catch (RedisConnectionException unreachable)
        {
            // StackExchange.Redis messages can span several lines; only the first is printed.
            await errors.WriteLineAsync($"Cannot open {line.Store}: {unreachable.Message.Split('\n')[0]}");
            return 1;
        }
    }

    private static async Task<int> RunVerbAsync(CommandLine line, IBoardClock clock, TextWriter output, TextWriter errors)
    {
        switch (line.Verb)
        {
            case CommandLine.Help:
                await output.WriteLineAsync(CommandLine.Usage);
                return 0;
            case CommandLine.Serve:
                // Building opens the store, so an unreachable Redis surfaces here, before the
                // server listens.
                var app = await BoardsServer.BuildAsync(new ServerOptions(line.Urls, line.Store, ServerSettings.FromEnvironment()), clock);
                // Completes only when the host shuts down.
                await app.RunAsync();
                return 0;
            default:
                return await KeeperCommands.RunAsync(line, clock, output, errors);
        }
    }
}
