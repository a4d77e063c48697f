using Velmora.Art.Sounds;
using Velmora.Art;
using Velmora.Blackjack.Odds;
using Velmora.Engine.Audio;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Platform;
using Velmora.Scenes;
using Velmora.Services;

namespace Velmora.Composition;

/// <summary>Gives a fresh engine game everything Velmora is made of: scenes, sounds and services.</summary>
public static class GameSetup
{
    public static void Configure(Game game, PlatformServices platform, ITextPainter text, OddsCache? odds = null) =>
        Configure(game, platform, text, GameSounds.Create(), odds);

    /// <summary>
    /// Configures the game with its sounds synthesized already (<see cref="GameSounds.Create"/>),
    /// say while its store opened; with its own odds memory unless it is given one to share.
    /// </summary>
    public static void Configure(Game game, PlatformServices platform, ITextPainter text, IReadOnlyList<SoundClip> sounds, OddsCache? odds = null)
    {
        ConfigureServices(game, platform, odds);
        GameArt.Register(game.Sprites, text);
        foreach (var clip in sounds)
        {
            game.Audio.Load(clip);
        }

        SceneCatalog.RegisterAll(game.Scenes);
    }

    /// <summary>Only the game's services, for what plays the table's games without showing them.</summary>
    public static void ConfigureServices(Game game, PlatformServices platform, OddsCache? odds = null)
    {
        platform.AddTo(game.Services);
        ScoreReporter.Attach(game);
        game.Services.Add(odds ?? new OddsCache());
    }
}
