namespace Velmora.Ui;

/// <summary>An open window that asked the player for a line of text, as a controller sees it once the scene has opened it.</summary>
public interface IPromptWindow
{
    /// <summary>The answer was refused: the window says why and lets the player try again.</summary>
    void Refused(string reason);

    void Close();
}
