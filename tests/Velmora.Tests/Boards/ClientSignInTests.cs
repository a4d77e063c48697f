/*
 * Runs the client's sign-in from button or window to logged outcome, against a test server, a port
 * that refuses, a listener that never answers, or an unusable address. ClientGame ties an address
 * and a store to a headless host, and the tests step that host's frames until a status, warning or
 * log line appears. Accounts sit in the store under the server's address, so a second ClientGame
 * over a reopened store plays the part of the next launch. Scenarios that need a returning player
 * put an account there through ServerAccounts before the game is built.
 */
using Velmora.Boards.Testing;
using Velmora.Engine.Storage;
using Velmora.Platform;
using Velmora.Platform.Boards;
using Velmora.Platform.Local;
using Velmora.Platform.Online;
using Velmora.Profile;
using Velmora.Services;
using Velmora.Tests.Platform;

namespace Velmora.Tests.Boards;

/// <summary>The game signing in to a real boards server on a loopback port, and each sign-in status from what really happens.</summary>
[Collection(OneAtATime.Name)]
public class ClientSignInTests
{
    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task The_first_sign_in_asks_for_a_name_until_the_server_takes_one_and_every_later_one_is_silent(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        // Bob joins over plain HTTP, outside the game, so the name is already taken when the
        // client tries it.
        await TestPlayer.JoinAsync(http, "Bob");
        using var first = new ClientGame(server.Address).Menu();
        Assert.Equal("Mara", first.Boards.Window!.Typed);

        // "bob" differs from the joined "Bob" only in case and must still be refused, so names are
        // compared without regard to case.
        first.Type("bob");
        first.Host.Click(ClientGame.Window + "JoinButton");
        Assert.True(first.Host.WaitFor(() => first.Host.Text(ClientGame.Window + "Problem").Contains("Another player", StringComparison.Ordinal), 10));
        Assert.False(first.Games.IsSignedIn);
        first.Join("Ada");

        Assert.True(first.IconLit);
        Assert.Null(first.Host.Find(NameWindow.Name));
        var account = new ServerAccounts(first.Store).Of(server.Address)!;
        Assert.Equal("Ada", account.Name);
        Assert.DoesNotContain(first.Host.Log.Lines, line => line.Contains(account.Secret, StringComparison.Ordinal));

        // No name is typed in this second game: the account carried over by the reopened store is
        // what signs it in.
        using var next = new ClientGame(server.Address, first.Store.Reopen()).Menu();
        Assert.True(next.Host.WaitFor(() => next.Games.IsSignedIn, 10));
        Assert.Null(next.Host.Find(NameWindow.Name));
        Assert.Equal("Ada", next.Games.UserName);
        Assert.Contains("Authentication is successful", next.Host.Log.Lines);
    }

    [SkippableFact]
    public async Task A_secret_the_server_refuses_is_forgotten_so_the_next_sign_in_asks_for_a_name_again()
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);
        var store = new MemoryStore();
        // The server has only just started and nobody has joined it, so it cannot know this
        // account and must refuse the secret.
        new ServerAccounts(store).Keep(server.Address, new ServerAccount(1, "bm90LXRoZS1zZWNyZXQ", "Ghost"));
        using var game = new ClientGame(server.Address, store).Menu();

        Assert.True(game.Host.WaitFor(() => game.Host.Log.Lines.Contains("The user have not completed sign in correctly."), 10));
        Assert.Equal(SignInMessages.PleaseSignIn, game.Warning);
        Assert.Null(new ServerAccounts(store).Of(server.Address));
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains("bm90LXRoZS1zZWNyZXQ", StringComparison.Ordinal));

        // With the refused account gone from the store, the click has nothing to sign in with and
        // must open the name window. Had the account stayed, the same secret would be sent again.
        game.Host.Click("Canvas/GamesButton");
        Assert.NotNull(game.Host.Find(NameWindow.Name));
    }

    [Fact]
    public void A_server_that_refuses_the_connection_is_a_network_error_with_the_connection_warning()
    {
        using var game = new ClientGame(new Uri($"http://127.0.0.1:{RedisHost.FreePort()}/")).Menu();
        game.Host.Click(ClientGame.Window + "JoinButton");

        Assert.True(game.Host.WaitFor(() => game.Host.Log.Lines.Contains("A problem with internet occured ."), 10));
        Assert.Equal(SignInMessages.ConnectionWarning, game.Warning);
        Assert.False(game.Games.IsSignedIn);
        Assert.Null(game.Host.Find(NameWindow.Name));
    }

    [Fact]
    public void A_server_slower_than_the_timeout_is_a_network_error_and_no_frame_waits_for_it_meanwhile()
    {
        using var silent = new SilentServer();
        var store = new MemoryStore();
        // A stored account lets Authenticate go to the network without the name window, so the
        // timeout is what ends it.
        new ServerAccounts(store).Keep(silent.Address, new ServerAccount(7, "c2VjcmV0", "Ada"));
        using var game = new ClientGame(silent.Address, store);
        var statuses = new List<SignInStatus>();
        var slowest = 0L;

        game.Games.Authenticate(statuses.Add);
        // The second call finds the first still pending and is answered with AlreadyInProgress,
        // which is why that status comes first in the list and the NetworkError of the first call
        // second.
        game.Games.Authenticate(statuses.Add);
        var start = Environment.TickCount64;
        // The ten-second limit keeps a callback that never comes from hanging the run; the status
        // list is then short and its assertion fails.
        while (statuses.Count < 2 && Environment.TickCount64 - start < 10_000)
        {
            // Only Step is timed, not the sleep after it, so a frame that blocked on the network
            // would show up in slowest.
            var frame = Environment.TickCount64;
            game.Host.Step();
            slowest = Math.Max(slowest, Environment.TickCount64 - frame);
            Thread.Sleep(1);
        }

        Assert.Equal([SignInStatus.AlreadyInProgress, SignInStatus.NetworkError], statuses);
        // Environment.TickCount64 advances in coarse steps of some 10 to 16 ms, hence the 20 ms of
        // slack.
        Assert.True(Environment.TickCount64 - start >= ClientGame.Timeout.TotalMilliseconds - 20, "answered before the timeout");
        Assert.True(slowest < 100, $"a frame took {slowest} ms");
        Assert.Contains(game.Host.Log.Lines, line => line.Contains("did not answer in time", StringComparison.Ordinal));
    }

    [Fact]
    public void Cancelling_the_name_window_is_a_cancel_and_the_menu_stops_asking_by_itself()
    {
        var store = new MemoryStore();
        // The block disposes the first game before its store is reopened for the next one.
        using (var game = new ClientGame(new Uri("http://127.0.0.1:9/"), store).Menu())
        {
            game.Host.Click(ClientGame.Window + "CancelButton");
            Assert.Contains("Authentication is canceled by the user.", game.Host.Log.Lines);
            Assert.Equal(0, store.GetInt(ServiceKeys.WannaJoin));
        }

        using var next = new ClientGame(new Uri("http://127.0.0.1:9/"), store.Reopen()).Menu();
        Assert.Null(next.Host.Find(NameWindow.Name));
    }

    /// <summary>
    /// Plain http is refused for a named host here, while the tests above use it freely on
    /// 127.0.0.1.
    /// </summary>
    [Theory]
    [InlineData("http://boards.example.org", "must start with https://")]
    [InlineData("ftp://127.0.0.1/", "is not the address of a boards server")]
    public void An_address_that_cannot_be_used_is_a_configuration_error_that_says_plainly_why(string address, string reason)
    {
        var game = new Composition.HeadlessGame();
        // The raw address goes straight to BoardsChoice. The callback that would supply the local
        // boards throws, so falling back to them would fail the test instead of hiding the bad
        // address.
        var boards = Composition.BoardsChoice.For(game.Host.Game, address, () => throw new InvalidOperationException("not the boards on this computer"));
        game.Host.Game.Services.Add<IGamesService>(new BoardsGamesService(game.Host.Game, boards));
        game.Load(Ui.SceneNames.MainMenu);
        game.Host.Step();

        Assert.IsType<MisconfiguredBoards>(boards);
        Assert.Contains(game.Host.Log.Lines, line => line.Contains(reason, StringComparison.Ordinal));
        Assert.Contains("A Configuration error is occured:DeveloperError", game.Host.Log.Lines);
    }
}
