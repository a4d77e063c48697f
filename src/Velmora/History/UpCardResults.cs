namespace Velmora.History;

/// <summary>Games against one dealer's up card: how many, how many won and lost, the chips they moved.</summary>
public sealed record UpCardResults(string UpCard, int Games, int Won, int Lost, long Net);
