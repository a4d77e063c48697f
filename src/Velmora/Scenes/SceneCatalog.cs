using Velmora.Engine.Core;
using Velmora.Engine.Scenes;
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// Registers every scene of the game with its builder: each is built on a profile brought into
/// range, and gets the band that says when nothing is saved.
/// </summary>
public static class SceneCatalog
{
    public static void RegisterAll(SceneRegistry scenes)
    {
        Add(scenes, SceneNames.MainMenu, MainMenuScene.Build);
        Add(scenes, SceneNames.Selection, SelectionScene.Build);
        Add(scenes, SceneNames.Settings, SettingsScene.Build);
        Add(scenes, SceneNames.Loss, LossScene.Build);
        Add(scenes, SceneNames.Game, GameScene.Build);
        Add(scenes, SceneNames.Campaign, CampaignScene.Build);
        Add(scenes, SceneNames.Leaderboard, LeaderboardScene.Build);
        Add(scenes, SceneNames.Casino, CasinoScene.Build);
        Add(scenes, SceneNames.Win, WinScene.Build);
        Add(scenes, SceneNames.Stats, StatsScene.Build);
        Add(scenes, SceneNames.HowToPlay, HowToPlayScene.Build);
        Add(scenes, SceneNames.Daily, DailyTableScene.Build);
    }

    private static void Add(SceneRegistry scenes, string name, Action<Game> build) => scenes.Add(name, game =>
    {
        ProfileRange.Apply(game.Store, game.Log);
        build(game);
        SaveNoticeBand.Add(game);
    });
}
