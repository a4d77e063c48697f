using Velmora.Engine.Audio;
using Velmora.Engine.Core;
using Velmora.Sound;

namespace Velmora.Scenes;

/// <summary>The "/SoundManager" object every menu scene brings; only the first of a run stays.</summary>
public static class SoundManagerObject
{
    /// <summary>Adds the object; <paramref name="reviewPrompt"/> is what the service asks for a review on every tenth launch.</summary>
    public static GameObject Add(Game game, IReviewPrompt? reviewPrompt = null)
    {
        var root = game.AddRoot(new GameObject("SoundManager"));
        var audio = game.Audio;
        root.AddComponent(new SoundScript
        {
            ReviewPrompt = reviewPrompt,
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
