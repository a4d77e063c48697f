using System.Numerics;
using Velmora.Campaign;
using Velmora.Composition;
using Velmora.Engine.Drawing;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Ui;

namespace Velmora.Tests.Campaign;

/// <summary>The campaign map on the test host, with a wall clock the test moves.</summary>
internal sealed class MapFixture
{
    public const string InfoPopUp = "Canvas/InfoPopUp";
    public const string NotEnoughChips = "Canvas/NotEnoughChips";
    public const string HelpPopUp = "Canvas/HelpPopUp";
    public const string TakeItButton = "Canvas/TakeItButton";
    public const string IncomeText = "Canvas/TakeItButton/Text";
    public const string ChipText = "Canvas/Wallet/ChipText";

    public HeadlessGame Game { get; } = new();

    public TestHost Host => Game.Host;

    public IKeyValueStore Store => Host.Store;

    public DateTime Now
    {
        get => Game.Platform.Clock.Now;
        set => Game.Platform.Clock.Now = value;
    }

    public Camera Camera => Host.Game.MainCamera!;

    public CampaignSceneScript Scene => Host.Get<CampaignSceneScript>("ScriptHolder");

    /// <summary>The view zoomed halfway in, where the pop-ups leave the outer islands clear to tap.</summary>
    public MapFixture AtHalfwayView()
    {
        Store.SetFloat(CampaignKeys.CamX, 10.5f);
        Store.SetFloat(CampaignKeys.CamY, -1f);
        Store.SetFloat(CampaignKeys.CamSize, 5f);
        return this;
    }

    public MapFixture WithChips(int chips, int diamonds = CurrencyKeys.PlayerDiamondDefault)
    {
        Store.SetInt(CurrencyKeys.PlayerMoneyNow, chips);
        Store.SetInt(CurrencyKeys.PlayerDiamond, diamonds);
        return this;
    }

    /// <summary>Stores a casino's record as seeded, changed by <paramref name="change"/>, before the map first shows it.</summary>
    public MapFixture WithRecord(string id, Action<Casino> change)
    {
        var record = CampaignCasinos.All.Single(c => c.id == id).NewRecord();
        change(record);
        record.Store(Store, Host.Game.Log);
        return this;
    }

    /// <summary>Opens the map and runs its first frame.</summary>
    public MapFixture Open()
    {
        Host.Load(SceneNames.Campaign);
        Host.Step();
        return this;
    }

    public RegionScript Region(string id) => Host.Get<RegionScript>("/Map/" + id);

    public bool IsOpen(string path) => Host.Get(path).ActiveSelf;

    /// <summary>Where a casino's island lies on the canvas (which the test host takes for the window).</summary>
    public Vector2 CanvasOf(string id)
    {
        var world = Region(id).Transform.Position;
        var camera = Camera;
        var pixelsPerUnit = 360f / camera.OrthographicSize;
        var offset = (world - camera.Transform.Position) * pixelsPerUnit;
        return new Vector2(640 + offset.X, 360 - offset.Y);
    }

    /// <summary>The pointer goes down at one point and comes up at another, a frame apart.</summary>
    public void PressAndRelease(Vector2 down, Vector2 up)
    {
        Host.Game.Input.SetPointer(down, down, down: true);
        Host.Step();
        Host.Game.Input.SetPointer(up, up, down: false);
        Host.Step();
    }

    public void Tap(string id) => PressAndRelease(CanvasOf(id), CanvasOf(id));

    /// <summary>One frame with these fingers on the screen.</summary>
    public void Touch(params Touch[] touches)
    {
        foreach (var touch in touches)
        {
            Host.Game.Input.AddTouch(touch);
        }

        Host.Step();
    }
}
