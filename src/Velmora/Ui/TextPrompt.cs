namespace Velmora.Ui;

/// <summary>What a window that asks the player for a line of text asks: its object's name, its words, the text typed already, how long it may grow and how wide its field is.</summary>
public sealed record TextPrompt(string ObjectName, string Title, string Message, string Value, int MaxLength, string Confirm, float FieldWidth = 420);
