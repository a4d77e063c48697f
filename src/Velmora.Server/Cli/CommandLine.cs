/*
 * Turns the arguments into one immutable CommandLine. Parse starts from the defaults, applies
 * options wherever they stand and collects the remaining words, from which WithVerb picks the verb
 * and player id. Errors are returned, not thrown, and leave Verb at serve, so a caller must look
 * at Error before acting on Verb.
 */
using System.Globalization;
using Velmora.Server.Hosting;

namespace Velmora.Server.Cli;

/// <summary>
/// The server's command line, read: serve (the default), help, or one of the keeper's commands on
/// players, each with the store to use. A line that cannot be read carries the reason.
/// </summary>
public sealed record CommandLine(string Verb, string Urls, StoreLocation Store, long PlayerId = 0, string? Error = null)
{
    public const string Serve = "serve";
    public const string Help = "help";
    /// <summary>
    /// This and the next two are also the words WithVerb matches, so changing a value changes what
    /// the keeper types.
    /// </summary>
    public const string Flagged = "flagged";
    public const string Hide = "hide";
    public const string Unhide = "unhide";

    /// <summary>
    /// The defaults named in this text are written out by hand; a change to
    /// ServerOptions.DefaultUrls or StoreLocation.Default must be repeated here.
    /// </summary>
    public const string Usage = """
        Usage:
          velmora-server [--urls URL] [--store sqlite:PATH|redis://HOST:PORT]
          velmora-server players --flagged [--store STORE]
          velmora-server players hide ID [--store STORE]
          velmora-server players unhide ID [--store STORE]

        Runs the boards server, or acts on its players as its keeper.

        Options:
          --urls URL     where to listen (default http://127.0.0.1:5080)
          --store STORE  sqlite:PATH for the embedded store (default: boards.db in
                         $XDG_DATA_HOME/velmora-server, else ~/.local/share/velmora-server),
                         or redis://HOST:PORT (a path /N picks database N)
          --help         show this text

        Players:
          --flagged      list the hidden players, with the reason a report was refused
          hide ID        hide a player from the boards (also on a running server)
          unhide ID      show a hidden player again

        Settings from the environment: VELMORA_SERVER_KEY or VELMORA_SERVER_KEY_FILE (the key
        that hashes players' secrets), VELMORA_SERVER_PLAYER_RATE and VELMORA_SERVER_ADDRESS_RATE
        (requests a second allowed per player and per address).
        """;

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var line = new CommandLine(Serve, ServerOptions.DefaultUrls, StoreLocation.Default());
        var words = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // Help wins at once over whatever follows it, but a bad --store earlier on the
                // line has already returned its error.
                case "--help" or "-h":
                    return line with { Verb = Help };
                // The value is taken whatever it looks like. With nothing after it, the guard
                // fails and "--urls" falls through to the words, where WithVerb reports it as
                // unreadable.
                case "--urls" when i + 1 < args.Count:
                    line = line with { Urls = args[++i] };
                    break;
                case "--store" when i + 1 < args.Count:
                    if (StoreLocation.Parse(args[++i]) is not { } store)
                    {
                        return line with { Error = $"--store takes sqlite:PATH or redis://HOST:PORT, not '{args[i]}'." };
                    }

                    line = line with { Store = store };
                    break;
                // Becomes the plain word, so "players --flagged" and "players flagged" read the
                // same.
                case "--flagged":
                    words.Add(Flagged);
                    break;
                default:
                    words.Add(args[i]);
                    break;
            }
        }

        return WithVerb(line, words);
    }

    private static CommandLine WithVerb(CommandLine line, List<string> words)
    {
        // The leading "players" is optional: "hide 7" and "players hide 7" both leave [hide, 7].
        if (words.Count > 0 && words[0] == "players")
        {
            words.RemoveAt(0);
        }

        switch (words)
        {
            case []:
                return line;
            case [Flagged]:
                return line with { Verb = Flagged };
            // NumberStyles.None takes digits only, so "-7", "+7" or a number too big for a long
            // fails the guard and ends in the error below.
            case [Hide or Unhide, var id] when long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var player):
                return line with { Verb = words[0], PlayerId = player };
            default:
                return line with { Error = $"Cannot read '{string.Join(' ', words)}'; see --help." };
        }
    }
}
