using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Timing;

/// <summary>Advances every running timed sequence when what it waits for has come.</summary>
internal sealed class SequenceRunner
{
    private readonly List<Sequence> _sequences = new();
    private readonly Clock _clock;
    private readonly Log _log;

    public SequenceRunner(Clock clock, Log log)
    {
        _clock = clock;
        _log = log;
    }

    public int Count => _sequences.Count;

    /// <summary>Starts a sequence; its first step runs inside this call.</summary>
    public Sequence Start(Behaviour owner, IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(owner, routine);
        sequence.Advance(_clock, _log);
        if (sequence.IsRunning)
        {
            _sequences.Add(sequence);
        }

        return sequence;
    }

    /// <summary>The sequence phase of a frame.</summary>
    public void RunFrame() => Run(fixedStep: false);

    /// <summary>Right after a fixed step: resumes the sequences that waited for one.</summary>
    public void RunFixedStep() => Run(fixedStep: true);

    public void StopAll(Behaviour owner)
    {
        for (var i = 0; i < _sequences.Count; i++)
        {
            if (_sequences[i].Owner == owner)
            {
                _sequences[i].Stop();
            }
        }
    }

    private void Run(bool fixedStep)
    {
        // Sequences started during this pass have already run their first step and wait
        // for a later frame, so a count taken up front is all this pass needs.
        var count = _sequences.Count;
        for (var i = 0; i < count; i++)
        {
            var sequence = _sequences[i];
            if (!sequence.IsRunning || sequence.WaitsForFixedStep != fixedStep)
            {
                continue;
            }

            if (!sequence.Owner.GameObject.ActiveInHierarchy || sequence.Owner.GameObject.IsDestroyed)
            {
                sequence.Stop();
                continue;
            }

            if (sequence.IsDue(_clock))
            {
                sequence.Advance(_clock, _log);
            }
        }

        _sequences.RemoveAll(static s => !s.IsRunning);
    }
}
