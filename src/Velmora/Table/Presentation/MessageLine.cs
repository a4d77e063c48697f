using Velmora.Engine.Core;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>The table's message line, over the felt: a message shows for a few seconds, then the line is blank again.</summary>
public sealed class MessageLine
{
    private readonly Behaviour _owner;

    public MessageLine(Behaviour owner) => _owner = owner;

    public Text Text { get; set; } = null!;

    public void Show(string message, float seconds) => _owner.StartSequence(Showing(message, seconds));

    private IEnumerator<Wait> Showing(string message, float seconds)
    {
        var end = _owner.Game.Clock.Time + seconds;
        while (_owner.Game.Clock.Time + 1e-9 < end)
        {
            Text.Value = message;
            yield return Wait.NextFrame;
        }

        Text.Value = " ";
    }
}
