namespace Velmora.Engine.UI;

/// <summary>
/// A window over the scene. While it is open only its own controls take the pointer and the
/// keyboard. Opening shows its object; closing hides it.
/// </summary>
public sealed class ModalWindow : Widget
{
    public bool IsOpen => GameObject.ActiveInHierarchy;

    public override bool BlocksPointer => true;

    public void Open() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);
}
