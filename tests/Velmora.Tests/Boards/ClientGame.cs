using Velmora.Composition;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Platform.Boards;
using Velmora.Platform.Online;
using Velmora.Services;
using Velmora.Tests.Platform;
using Velmora.Ui;

namespace Velmora.Tests.Boards;

/// <summary>
/// The game headless with the boards of a real boards server: its games service is the one the
/// desktop uses, over the player's store, with a short timeout. The suggested name is "Mara".
/// </summary>
public sealed class ClientGame : IDisposable
{
    public const string Window = NameWindow.Name + "/Window/Panel/";

    public static readonly TimeSpan Timeout = TimeSpan.FromMilliseconds(700);

    public ClientGame(Uri server, MemoryStore? store = null)
    {
        Store = store ?? new MemoryStore();
        Headless = new HeadlessGame(store: Store);
        Boards = new ServerBoards(Headless.Host.Game, server, Timeout, "Mara");
        Games = new BoardsGamesService(Headless.Host.Game, Boards);
        Headless.Host.Game.Services.Add<IGamesService>(Games);
    }

    public MemoryStore Store { get; }

    public HeadlessGame Headless { get; }

    public Engine.Hosting.TestHost Host => Headless.Host;

    public ServerBoards Boards { get; }

    public BoardsGamesService Games { get; }

    /// <summary>The warning pop-up's words, once it shows.</summary>
    public string Warning => Host.Get<AuthScript>("ScriptHolder").warningNotification!.Description;

    public ClientGame Menu()
    {
        Headless.Load(SceneNames.MainMenu);
        Host.Step();
        return this;
    }

    /// <summary>On the main menu, joins with the name typed over the suggested one, and waits for the sign-in.</summary>
    public void Join(string name)
    {
        Type(name);
        Host.Click(Window + "JoinButton");
        Assert.True(Host.WaitFor(() => Games.IsSignedIn, 10), "No sign-in: " + string.Join(" / ", Host.Log.Lines));
    }

    public void Type(string name) => Host.Type(new string('\b', NameWindow.MaxName) + name);

    /// <summary>Waits until every call to the server has had its answer.</summary>
    public void Settle() => Assert.True(Host.WaitFor(() => Games.Pending == 0, 10));

    public bool IconLit => Host.Get<Image>(AuthScript.GamesIconPath).Color == Palette.Accent;

    public void Dispose() => Boards.Dispose();
}
