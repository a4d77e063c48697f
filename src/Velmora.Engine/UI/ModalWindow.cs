namespace Velmora.Engine.UI;

/// <summary>
/// A window over the scene. While it is open only its own controls take the pointer and the
/// keyboard. Opening shows its object; closing hides it.
/// </summary>
public sealed class ModalWindow : Widget
{
    /// <summary>The control Esc presses while this is the topmost open window; without one Esc does nothing.</summary>
    public Button? CancelButton { get; set; }

    public bool IsOpen => GameObject.ActiveInHierarchy;

    public override bool BlocksPointer => true;

    public void Open() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);
}
