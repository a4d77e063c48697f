namespace Velmora.Platform.Boards;

/// <summary>
/// Moves the game's leaderboards to another place while it runs, as the player sets a boards
/// server's address in the settings: the boards of the new address are opened, the player is
/// signed out of the old ones, and the next sign-in is to the new.
/// </summary>
/// <param name="games">The games service the scenes play to.</param>
/// <param name="open">Opens the boards of an address; an empty address is the boards kept on this computer.</param>
/// <param name="address">The address the game started with.</param>
public sealed class BoardsSwitch(BoardsGamesService games, Func<string, IBoardsBackend> open, string address)
{
    /// <summary>The address the boards come from now; empty for this computer's.</summary>
    public string Address { get; private set; } = address;

    /// <summary>Plays to the boards of <paramref name="address"/> from now on; the address in use already changes nothing.</summary>
    public void Use(string address)
    {
        if (address == Address)
        {
            return;
        }

        games.UseBoards(open(address));
        Address = address;
    }
}
