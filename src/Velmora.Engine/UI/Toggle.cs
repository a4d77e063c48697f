using System.Numerics;
using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>An on/off switch. Setting <see cref="IsOn"/> to a new value fires <see cref="ValueChanged"/>.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    public Text? Label => GameObject.Child("Text")?.GetComponent<Text>();

    public void SetIsOnWithoutNotify(bool value) => _isOn = value;

    /// <summary>Flips the switch as the player would. Returns false when it cannot be operated.</summary>
    public bool Click()
    {
        if (!CanOperate)
        {
            return false;
        }

        IsOn = !IsOn;
        return true;
    }

    protected internal override void Submit() => Click();

    protected internal override bool OnKey(Key key) => key == Key.Space && Click();

    protected internal override void OnPointerUp(Vector2 canvasPoint, bool inside)
    {
        if (inside)
        {
            Click();
        }
    }
}
