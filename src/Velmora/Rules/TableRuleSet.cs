namespace Velmora.Rules;

/// <summary>
/// The rules a table plays by, as it sets itself up: the three rule flags, the decks in the shoe,
/// the games one shoe serves (1: a fresh shoe every game) and the stakes it takes.
/// </summary>
public sealed record TableRuleSet(bool EasyJack, bool SplitJack, bool DoubleJack, int Decks, int GamesPerShoe, int MinBet, int MaxBet);
