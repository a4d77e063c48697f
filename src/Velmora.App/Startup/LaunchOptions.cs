using Velmora.Ui;

namespace Velmora.App.Startup;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where the store and the log live; null means the desktop's usual data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Render <see cref="Scene"/>, save a PNG here after <see cref="AfterSeconds"/> and exit.</summary>
    public string? Screenshot { get; init; }

    public string Scene { get; init; } = SceneNames.MainMenu;

    public double AfterSeconds { get; init; } = 2;

    public bool Fullscreen { get; init; }

    /// <summary>The boards server of this run; null for the one the settings name (or the boards on this computer).</summary>
    public string? Boards { get; init; }

    /// <summary>Seeds the game's random numbers, for a table that deals the same cards again.</summary>
    public int? Seed { get; init; }
}
