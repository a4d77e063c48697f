using Velmora.Engine.Scenes;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>Registers every scene of the game with its builder.</summary>
public static class SceneCatalog
{
    public static void RegisterAll(SceneRegistry scenes)
    {
        scenes.Add(SceneNames.MainMenu, MainMenuScene.Build);
        scenes.Add(SceneNames.Selection, SelectionScene.Build);
        scenes.Add(SceneNames.Settings, SettingsScene.Build);
        scenes.Add(SceneNames.Loss, LossScene.Build);
        scenes.Add(SceneNames.Game, GameScene.Build);
        scenes.Add(SceneNames.Campaign, CampaignScene.Build);
        scenes.Add(SceneNames.Leaderboard, LeaderboardScene.Build);
        scenes.Add(SceneNames.Casino, CasinoScene.Build);
        scenes.Add(SceneNames.Win, WinScene.Build);
    }
}
