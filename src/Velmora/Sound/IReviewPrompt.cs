namespace Velmora.Sound;

/// <summary>
/// Whatever offers the player a rating card. The sound manager counts launches and asks at every
/// tenth one; it finds the prompt on "ScriptHolder" without knowing which service answers.
/// </summary>
public interface IReviewPrompt
{
    void StartReviewProcess();
}
