using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>
/// The leave-the-table window. It opens over the table as it lies, dimmed evenly beneath it, with
/// words for the moment: a game in progress is given up; between games nothing is.
/// </summary>
public sealed class LeaveTableWindow
{
    public const string MidGameMessage = "The game in progress is given up: no chips move.";
    public const string BetweenGamesMessage = "Your chips are kept until you come back.";

    public ModalWindow Window { get; set; } = null!;

    public Text Message { get; set; } = null!;

    public void Open(bool gameInProgress)
    {
        Message.Value = gameInProgress ? MidGameMessage : BetweenGamesMessage;
        Window.Open();
    }

    public void Close() => Window.Close();
}
