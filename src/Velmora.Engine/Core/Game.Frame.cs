namespace Velmora.Engine.Core;

public sealed partial class Game
{
    private string? _pendingScene;

    /// <summary>
    /// Runs one frame: input, work posted from other threads, awake and start of new objects, fixed steps, updates, due
    /// scheduled calls, timed sequences, end-of-frame destroys, then a pending scene load.
    /// The host draws after this returns.
    /// </summary>
    public void Step(float realDelta)
    {
        Clock.BeginFrame(realDelta);
        View.Advance(realDelta);
        Ui.ProcessInput();
        _posted.RunPosted(Log);
        AwakePending();
        StartNewBehaviours();
        while (Clock.TryTakeFixedStep())
        {
            RunHook(static b => b.FixedUpdate(), "FixedUpdate");
            Sequences.RunFixedStep();
        }

        RunHook(static b => b.Update(), "Update");
        Scheduler.RunDue();
        Sequences.RunFrame();
        DestroyDue();
        ApplyPendingScene();
        Input.EndFrame();
    }

    /// <summary>Asks for a scene; it replaces the one on show at the end of the frame.</summary>
    public void LoadScene(string name)
    {
        if (!Scenes.Contains(name))
        {
            Log.Write($"Scene '{name}' couldn't be loaded because it has not been added to the game.");
            return;
        }

        _pendingScene = name;
    }

    /// <summary>Loads a scene at once; hosts use this for the first scene.</summary>
    public void LoadSceneNow(string name)
    {
        LoadScene(name);
        ApplyPendingScene();
    }

    private void StartNewBehaviours()
    {
        var count = _behaviours.Count;
        for (var i = 0; i < count && i < _behaviours.Count; i++)
        {
            var behaviour = _behaviours[i];
            if (behaviour.Started || !behaviour.Awoken || !behaviour.Enabled || !behaviour.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            behaviour.Started = true;
            Guard(behaviour, "Start", behaviour.Start);
        }
    }

    private void RunHook(Action<Behaviour> hook, string hookName)
    {
        // Behaviours made during this pass get their first update next frame, after Start.
        var count = _behaviours.Count;
        for (var i = 0; i < count && i < _behaviours.Count; i++)
        {
            var behaviour = _behaviours[i];
            if (!behaviour.Started || !behaviour.Enabled || behaviour.GameObject.IsDestroyed || !behaviour.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            try
            {
                hook(behaviour);
            }
            catch (Exception e)
            {
                Log.Write($"{behaviour.GetType().Name}.{hookName} on '{behaviour.GameObject.Path}' failed: {e}");
            }
        }
    }

    private void DestroyDue()
    {
        var now = Clock.Time + 1e-9;
        for (var i = _destroyLater.Count - 1; i >= 0; i--)
        {
            if (_destroyLater[i].Due <= now)
            {
                Destroy(_destroyLater[i].Target);
                _destroyLater.RemoveAt(i);
            }
        }

        for (var i = 0; i < _destroyAtEndOfFrame.Count; i++)
        {
            Remove(_destroyAtEndOfFrame[i]);
        }

        _destroyAtEndOfFrame.Clear();
    }

    private void ApplyPendingScene()
    {
        if (_pendingScene is not { } name)
        {
            return;
        }

        _pendingScene = null;
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            var root = _roots[i];
            if (!root.SurvivesSceneLoad)
            {
                MarkDestroyed(root);
                Remove(root);
            }
        }

        _destroyLater.RemoveAll(d => d.Target.IsDestroyed);
        SceneName = name;
        Ui.Reset();
        Build(Scenes.BuilderOf(name));
    }
}
