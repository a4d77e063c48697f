namespace Velmora.Engine.Core;

public sealed partial class Game
{
    private readonly List<GameObject> _roots = new();
    private readonly List<Behaviour> _behaviours = new();
    private readonly List<Behaviour> _awaitingAwake = new();
    private readonly List<GameObject> _destroyAtEndOfFrame = new();
    private readonly List<(double Due, GameObject Target)> _destroyLater = new();
    /// <summary>
    /// Above zero while a template or scene builder runs; Register, OnComponentAdded and
    /// OnActiveChanged then leave behaviours queued.
    /// </summary>
    private int _buildDepth;

    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Puts a built object into the scene as a root and brings it into being.</summary>
    public GameObject AddRoot(GameObject root)
    {
        root.SetParent(null);
        // Listed before Register, because an Awake run there may look the root up with Find.
        _roots.Add(root);
        Register(root);
        return root;
    }

    /// <summary>Makes an object from a template, under a parent or as a root.</summary>
    public GameObject Instantiate(Func<GameObject> template, GameObject? parent = null)
    {
        _buildDepth++;
        GameObject made;
        try
        {
            made = template();
            if (parent is null)
            {
                AddRoot(made);
            }
            else
            {
                made.SetParent(parent);
            }
        }
        finally
        {
            _buildDepth--;
        }

        AwakePending();
        return made;
    }

    /// <summary>
    /// Finds an object. A plain name finds the first object of that name anywhere; a path
    /// such as "Canvas/InfoPopUp/Text" starts at a root; a leading "/" names a root object.
    /// Objects being destroyed are not found.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        var query = nameOrPath.AsSpan();
        if (query.Contains('/'))
        {
            // "Canvas/InfoPopUp/Text" has its first slash at 6, giving root "Canvas" and remainder
            // "InfoPopUp/Text". "/Canvas" has no slash left once trimmed, so the root itself is
            // the result.
            var path = query.TrimStart('/');
            var slash = path.IndexOf('/');
            var rootName = slash < 0 ? path : path[..slash];
            for (var i = 0; i < _roots.Count; i++)
            {
                var root = _roots[i];
                if (!root.IsDestroyed && rootName.SequenceEqual(root.Name))
                {
                    var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
                    if (found is not null)
                    {
                        return found;
                    }
                }
            }

            return null;
        }

        // Depth first, so a match deep under the first root wins over a second root of that name.
        for (var i = 0; i < _roots.Count; i++)
        {
            if (FindByName(_roots[i], nameOrPath) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of a kind on live objects, in scene order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in _roots)
        {
            Collect(root, found);
        }

        return found;
    }

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy(GameObject target)
    {
        // A second entry in the list would run OnDestroy twice.
        if (target.IsDestroyed)
        {
            return;
        }

        MarkDestroyed(target);
        _destroyAtEndOfFrame.Add(target);
    }

    /// <summary>Destroys the object once <paramref name="seconds"/> of game time have passed.</summary>
    public void Destroy(GameObject target, float seconds) => _destroyLater.Add((Clock.Time + seconds, target));

    /// <summary>Destroys the object now.</summary>
    public void DestroyImmediate(GameObject target)
    {
        MarkDestroyed(target);
        Remove(target);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject target) => RootOf(target).SurvivesSceneLoad = true;

    /// <summary>
    /// The live behaviour of type <typeparamref name="T"/> on an object kept across scene loads,
    /// if there is one: a survivor of an earlier scene, which a new scene's copy gives way to.
    /// </summary>
    public T? Survivor<T>()
        where T : Behaviour
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T survivor && !survivor.GameObject.IsDestroyed && RootOf(survivor.GameObject).SurvivesSceneLoad)
            {
                return survivor;
            }
        }

        return null;
    }

    private static GameObject RootOf(GameObject obj)
    {
        while (obj.Parent is not null)
        {
            obj = obj.Parent;
        }

        return obj;
    }

    internal void Register(GameObject obj)
    {
        // Attach covers the whole subtree first, since an Awake during RegisterComponents may need
        // Game on any of these objects.
        obj.Attach(this);
        RegisterComponents(obj);
        if (_buildDepth == 0)
        {
            AwakePending();
        }
    }

    /// <summary>
    /// At depth zero Awake runs inside this call, so on an active live object AddComponent returns
    /// after Awake; values that Awake reads must be set before.
    /// </summary>
    internal void OnComponentAdded(Component component)
    {
        if (component is not Behaviour behaviour)
        {
            return;
        }

        _behaviours.Add(behaviour);
        _awaitingAwake.Add(behaviour);
        if (_buildDepth == 0)
        {
            AwakePending();
        }
    }

    internal void OnActiveChanged(GameObject obj)
    {
        // The scan covers the whole queue, so behaviours on descendants that became active with
        // this object awake too.
        if (obj.ActiveInHierarchy && _buildDepth == 0)
        {
            AwakePending();
        }
    }

    /// <summary>Runs a scene builder with awakes held back until the whole scene exists.</summary>
    internal void Build(Action<Game> builder)
    {
        _buildDepth++;
        try
        {
            builder(this);
        }
        finally
        {
            _buildDepth--;
        }

        AwakePending();
    }

    /// <summary>
    /// Own components go before the children's, so a parent is queued for Awake ahead of its
    /// children.
    /// </summary>
    private void RegisterComponents(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            OnComponentAdded(components[i]);
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            RegisterComponents(children[i]);
        }
    }

    /// <summary>
    /// Behaviours on inactive objects stay queued. With A active, B inactive and C active, A is
    /// removed at 0 and i-- makes the loop read index 0 again, now B; B is kept, then C is taken at
    /// 1.
    /// </summary>
    private void AwakePending()
    {
        // Awake may create objects or activate others; take them in the order they came.
        for (var i = 0; i < _awaitingAwake.Count; i++)
        {
            var behaviour = _awaitingAwake[i];
            if (behaviour.GameObject.IsDestroyed)
            {
                _awaitingAwake.RemoveAt(i--);
                continue;
            }

            if (!behaviour.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            // Removed before the call, as an Awake that adds objects re-enters this method and
            // must not meet the same entry. Awoken is set first too, so a behaviour whose Awake
            // throws can still get Start and OnDestroy.
            _awaitingAwake.RemoveAt(i--);
            behaviour.Awoken = true;
            Guard(behaviour, "Awake", behaviour.Awake);
        }
    }

    /// <summary>
    /// Flags the descendants too, as RunHook checks IsDestroyed only on a behaviour's own object.
    /// </summary>
    private void MarkDestroyed(GameObject target)
    {
        target.IsDestroyed = true;
        var children = target.Children;
        for (var i = 0; i < children.Count; i++)
        {
            MarkDestroyed(children[i]);
        }
    }

    private void Remove(GameObject target)
    {
        EndBehaviours(target);
        target.Detach();
        _roots.Remove(target);
    }

    /// <summary>
    /// Children end before their parent. Remove unlinks the target only after this returns, so
    /// OnDestroy still sees it under its parent.
    /// </summary>
    private void EndBehaviours(GameObject obj)
    {
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            EndBehaviours(children[i]);
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour)
            {
                continue;
            }

            Scheduler.CancelAll(behaviour);
            Sequences.StopAll(behaviour);
            _behaviours.Remove(behaviour);
            _awaitingAwake.Remove(behaviour);
            // A behaviour that never awoke, such as one whose object was never active, is dropped
            // without OnDestroy.
            if (behaviour.Awoken)
            {
                Guard(behaviour, "OnDestroy", behaviour.OnDestroy);
            }
        }
    }

    private void Guard(Behaviour behaviour, string hook, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Write($"{behaviour.GetType().Name}.{hook} on '{behaviour.GameObject.Path}' failed: {e}");
        }
    }

    private static GameObject? FindByName(GameObject obj, string name)
    {
        if (obj.IsDestroyed)
        {
            return null;
        }

        if (obj.Name == name)
        {
            return obj;
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (FindByName(children[i], name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Inactive objects are included, and T may be an interface.
    /// </summary>
    private static void Collect<T>(GameObject obj, List<T> found) where T : class
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        foreach (var component in obj.Components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in obj.Children)
        {
            Collect(child, found);
        }
    }
}
