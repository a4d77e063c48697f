/*
 * Adds a root object with a SoundScript and gives the script one AudioSource per sound, all made
 * on game.Audio.
 */
using Velmora.Engine.Audio;
using Velmora.Engine.Core;
using Velmora.Sound;

namespace Velmora.Scenes;

/// <summary>The "/SoundManager" object every menu scene brings; only the first of a run stays.</summary>
public static class SoundManagerObject
{
    /// <summary>
    /// Each call adds a new root without looking for an earlier one here. Scene builders such as
    /// SettingsScene.Build ignore the returned object.
    /// </summary>
    public static GameObject Add(Game game)
    {
        var root = game.AddRoot(new GameObject("SoundManager"));
        var audio = game.Audio;
        // Each source's name repeats the name of the field it fills, so a renamed sound has to
        // change in both places.
        root.AddComponent(new SoundScript
        {
            click = new AudioSource(audio, "click"),
            error = new AudioSource(audio, "error"),
            lost = new AudioSource(audio, "lost"),
            notification = new AudioSource(audio, "notification"),
            reward = new AudioSource(audio, "reward"),
            takeCasino = new AudioSource(audio, "takeCasino"),
            win = new AudioSource(audio, "win"),
            shuffle = new AudioSource(audio, "shuffle"),
            card = new AudioSource(audio, "card"),
            chip = new AudioSource(audio, "chip"),
        });
        return root;
    }
}
