/*
 * StartReviewProcess schedules StartWithDelay, which fetches the flow into reviewManager and
 * starts the RequestReview sequence. That sequence polls the request once a frame and, if it ends
 * without an error, starts LaunchReview with the request's Info. Both sequences use reviewManager
 * without a null check, so they must only start after StartWithDelay has set it.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Timing;
using Velmora.Platform;
using Velmora.Sound;

namespace Velmora.Services;

/// <summary>
/// Asks the review flow to offer the player a rating card, two seconds after being asked.
/// Whatever the flow answers goes to the log only; the player never sees a failure.
/// </summary>
public sealed class ReviewScript : Behaviour, IReviewPrompt
{
    public IReviewFlow? reviewManager;

    /// <summary>
    /// StartWithDelay is found by its name, so it has to stay a method of this class that can be
    /// called without arguments.
    /// </summary>
    public void StartReviewProcess() => Invoke(nameof(StartWithDelay), 2f);

    private void StartWithDelay()
    {
        try
        {
            reviewManager = Game.Services.Get<IReviewFlow>();
            StartSequence(RequestReview());
        }
        catch (Exception e)
        {
            Game.Log.Write("An exception occured while starting reviewing procoess: " + e.Message);
        }

        Game.Log.Write("Reviewing process is starting...");
    }

    private IEnumerator<Wait> RequestReview()
    {
        var request = reviewManager!.RequestReviewFlow();
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }

        // An error ends the chain here, because launching needs the Info of a request that
        // succeeded.
        if (request.Error != ReviewError.NoError)
        {
            Game.Log.Write("An error occured while requesting review: " + request.Error);
            yield break;
        }

        StartSequence(LaunchReview(request.Info));
    }

    private IEnumerator<Wait> LaunchReview(object? info)
    {
        var launch = reviewManager!.LaunchReviewFlow(info);
        while (!launch.IsDone)
        {
            yield return Wait.NextFrame;
        }

        if (launch.Error != ReviewError.NoError)
        {
            Game.Log.Write("An error occured while launching review: " + launch.Error);
            yield break;
        }

        // A launch with neither an error nor success skips this line and writes only the one
        // below.
        if (launch.IsSuccessful)
        {
            Game.Log.Write("Review launched successfully.");
        }

        if (launch.IsDone)
        {
            Game.Log.Write("Review has been done.");
        }
    }
}
