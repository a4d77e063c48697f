using Velmora.Composition;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Ui;

namespace Velmora.Bench;

/// <summary>The campaign map of a player who owns every casino and can afford an upgrade at each, on a store file in a folder of its own.</summary>
internal sealed class OwnedMap : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-bench-map-").FullName;

    public OwnedMap()
    {
        Store = new SqliteStore(Path.Combine(_folder, "velmora.db"), new Log());
        Store.SetInt(CurrencyKeys.PlayerMoneyNow, 50_000_000);
        foreach (var casino in CampaignCasinos.All)
        {
            var record = casino.NewRecord();
            record.isOwned = true;
            record.Store(Store, new Log());
        }

        Store.Save();
        Game = new HeadlessGame(store: Store).Load(SceneNames.Campaign);
    }

    public SqliteStore Store { get; }

    public HeadlessGame Game { get; }

    public void Dispose()
    {
        Store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
