/*
 * Counts each call and returns an operation that is already complete, so a caller waiting on
 * IsDone goes straight on. Both codes start as NoError, the enum's zero value, so an unscripted
 * flow succeeds.
 */
namespace Velmora.Platform.Testing;

/// <summary>A review flow for tests: answers each step at once with the scripted codes.</summary>
public sealed class FakeReviewFlow : IReviewFlow
{
    public ReviewError RequestError { get; set; }

    public ReviewError LaunchError { get; set; }

    public int Requests { get; private set; }

    public int Launches { get; private set; }

    public ReviewOperation RequestReviewFlow()
    {
        Requests++;
        var operation = new ReviewOperation();
        operation.Complete(RequestError, info: "review-info");
        return operation;
    }

    public ReviewOperation LaunchReviewFlow(object? info)
    {
        Launches++;
        var operation = new ReviewOperation();
        operation.Complete(LaunchError, successful: LaunchError == ReviewError.NoError);
        return operation;
    }
}
