using System.Numerics;
using Velmora.Engine.Input;

namespace Velmora.Desktop.Input;

/// <summary>
/// Turns the fingers seen this frame into touches with phases, by comparing them with the
/// fingers of the frame before: new ones began, lost ones ended, the rest moved or stayed.
/// </summary>
internal sealed class TouchTracker
{
    private const int MaxFingers = 10;
    private readonly int[] _ids = new int[MaxFingers];
    private readonly Vector2[] _positions = new Vector2[MaxFingers];
    private readonly int[] _previousIds = new int[MaxFingers];
    private readonly Vector2[] _previousPositions = new Vector2[MaxFingers];
    private int _count;
    private int _previousCount;

    public void Begin() => _count = 0;

    public void Add(int id, Vector2 position)
    {
        if (_count == MaxFingers)
        {
            return;
        }

        _ids[_count] = id;
        _positions[_count] = position;
        _count++;
    }

    /// <summary>Writes this frame's touches, then keeps the fingers for the next frame.</summary>
    public void Commit(InputState input)
    {
        for (var i = 0; i < _count; i++)
        {
            var at = IndexOf(_previousIds, _previousCount, _ids[i]);
            var delta = at < 0 ? Vector2.Zero : _positions[i] - _previousPositions[at];
            var phase = at < 0 ? PointerPhase.Began : delta == Vector2.Zero ? PointerPhase.Stationary : PointerPhase.Moved;
            input.AddTouch(new Touch(_ids[i], phase, _positions[i], delta));
        }

        for (var i = 0; i < _previousCount; i++)
        {
            if (IndexOf(_ids, _count, _previousIds[i]) < 0)
            {
                input.AddTouch(new Touch(_previousIds[i], PointerPhase.Ended, _previousPositions[i], Vector2.Zero));
            }
        }

        Array.Copy(_ids, _previousIds, _count);
        Array.Copy(_positions, _previousPositions, _count);
        _previousCount = _count;
    }

    private static int IndexOf(int[] ids, int count, int id)
    {
        for (var i = 0; i < count; i++)
        {
            if (ids[i] == id)
            {
                return i;
            }
        }

        return -1;
    }
}
