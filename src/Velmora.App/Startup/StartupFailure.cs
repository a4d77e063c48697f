namespace Velmora.App.Startup;

/// <summary>Why the game cannot start, in one line the player can act on; never shown with a stack trace.</summary>
public sealed class StartupFailure(string reason) : Exception(reason);
