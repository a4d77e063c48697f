namespace Velmora.Platform.Boards;

/// <summary>How a sign-in to the boards ended, and, when it succeeded, the name the player goes by there.</summary>
public sealed record SignInOutcome(SignInStatus Status, string Name = "")
{
    public static SignInOutcome SignedIn(string name) => new(SignInStatus.Success, name);
}
