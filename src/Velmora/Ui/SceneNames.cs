/*
 * Keeps the scene names as compile-time constants, so a mistyped member fails to build where a
 * mistyped literal would not.
 */
namespace Velmora.Ui;

/// <summary>The scenes of the game, loaded by these names.</summary>
public static class SceneNames
{
    /// <summary>
    /// Has no "Scene" suffix, unlike the other values, so don't derive a value from its constant's
    /// name.
    /// </summary>
    public const string MainMenu = "MainMenu";
    public const string Selection = "SelectionScene";
    public const string Settings = "SettingsScene";
    public const string Leaderboard = "LeaderboardScene";
    public const string Campaign = "CampaignScene";
    public const string Casino = "CasinoScene";
    public const string Game = "GameScene";
    public const string Win = "WinScene";
    public const string Loss = "LossScene";
    public const string Stats = "StatsScene";
    public const string HowToPlay = "HowToPlayScene";
    public const string Daily = "DailyTableScene";
}
