using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Campaign;

/// <summary>Fades a text's alpha to a target over some seconds, a little every frame.</summary>
public sealed class TextFader : Behaviour
{
    private Text _text = null!;
    private float _from = 1f;
    private float _to = 1f;
    private float _duration;
    private float _elapsed;

    protected override void Awake() => _text = GetComponent<Text>()!;

    public void FadeTo(float alpha, float seconds)
    {
        _from = _text.Color.A;
        _to = alpha;
        _duration = seconds;
        _elapsed = 0f;
    }

    /// <summary>Fully opaque at once, with no fade in progress.</summary>
    public void Show() => FadeTo(1f, 0f);

    protected override void Update()
    {
        if (_elapsed >= _duration && _text.Color.A == _to)
        {
            return;
        }

        _elapsed += Game.Clock.DeltaTime;
        var t = _duration <= 0 ? 1f : Math.Clamp(_elapsed / _duration, 0f, 1f);
        _text.Color = _text.Color.WithAlpha(_from + (_to - _from) * t);
    }
}
