namespace Velmora.Platform;

/// <summary>The in-window review flow: ask for a rating card, then show it.</summary>
public interface IReviewFlow
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(object? info);
}
