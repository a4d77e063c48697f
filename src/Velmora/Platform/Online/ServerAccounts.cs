using System.Text.Json;
using Velmora.Boards.Client;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Platform.Online;

/// <summary>
/// The player's accounts on the boards servers they signed in to, kept in the game's store (whose
/// file only the player may read), one per server address, so that later sign-ins are silent.
/// </summary>
public sealed class ServerAccounts(IKeyValueStore store)
{
    /// <summary>The account on the server at <paramref name="server"/>, or null before the first sign-in there.</summary>
    public ServerAccount? Of(Uri server) => Read().GetValueOrDefault(BoardsAddress.Key(server));

    /// <summary>Keeps the account and saves the store at once: a secret lost is an account lost.</summary>
    public void Keep(Uri server, ServerAccount account)
    {
        var accounts = Read();
        accounts[BoardsAddress.Key(server)] = account;
        Write(accounts);
    }

    /// <summary>Forgets the account on a server that no longer knows it.</summary>
    public void Forget(Uri server)
    {
        var accounts = Read();
        if (accounts.Remove(BoardsAddress.Key(server)))
        {
            Write(accounts);
        }
    }

    private Dictionary<string, ServerAccount> Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, ServerAccount>>(store.GetString(ServiceKeys.BoardsAccounts, "{}"))
                ?? new Dictionary<string, ServerAccount>();
        }
        catch (JsonException)
        {
            return new Dictionary<string, ServerAccount>();
        }
    }

    private void Write(Dictionary<string, ServerAccount> accounts)
    {
        store.SetString(ServiceKeys.BoardsAccounts, JsonSerializer.Serialize(accounts));
        store.Save();
    }
}
