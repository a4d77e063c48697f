using Velmora.Engine.Core;
using Velmora.Ui;

namespace Velmora.Platform.Local;

/// <summary>
/// The review flow on the desktop: the request is granted in the next frame, and the launch
/// shows the house's rating card when no other window is open and the player is not in the
/// moment of a conquest. What the player answers goes to the log only.
/// </summary>
public sealed class LocalReviewFlow : IReviewFlow
{
    private readonly Game _game;

    public LocalReviewFlow(Game game) => _game = game;

    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        FrameTicker.Run(_game, "ReviewRequest", () =>
        {
            request.Complete(ReviewError.NoError);
            return false;
        });
        return request;
    }

    /// <summary>
    /// Shows the rating card once no other window is open, so it never stands over one the player
    /// is answering, and once the player has left the conquest scene, whose moment it would spoil.
    /// </summary>
    public ReviewOperation LaunchReviewFlow(object? info)
    {
        var launch = new ReviewOperation();
        FrameTicker.Run(_game, "ReviewWaiting", () =>
        {
            if (_game.Ui.OpenModal is not null || _game.SceneName == SceneNames.Win)
            {
                return true;
            }

            RatingCard.Open(_game, outcome =>
            {
                _game.Log.Write(outcome);
                launch.Complete(ReviewError.NoError, successful: true);
            });
            return false;
        });
        return launch;
    }
}
