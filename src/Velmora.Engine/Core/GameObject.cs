namespace Velmora.Engine.Core;

/// <summary>
/// A thing in a scene: a name, a place in the hierarchy, an active flag, a transform and
/// components. An object made with a live parent is live at once; a detached object comes
/// into being when it is added to a scene or instantiated.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
        {
            SetParent(parent);
        }
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The game this object lives in; null while it is detached.</summary>
    public Game? Game { get; private set; }

    /// <summary>Destroyed, or marked to be destroyed at the end of this frame.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Carried into the next scene when a scene loads (roots only).</summary>
    public bool SurvivesSceneLoad { get; internal set; }

    /// <summary>The object's path from its root, such as "Canvas/InfoPopUp/Text".</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        Game?.OnActiveChanged(this);
    }

    public void SetParent(GameObject? parent)
    {
        if (parent == Parent)
        {
            return;
        }

        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (parent?.Game is { } game && Game is null)
        {
            game.Register(this);
        }
    }

    /// <summary>Moves the object to the front of its parent's children, as a list lays them out.</summary>
    public void SetAsFirstSibling()
    {
        if (Parent is { } parent && parent._children.Remove(this))
        {
            parent._children.Insert(0, this);
        }
    }

    /// <summary>Moves the object to the end of its parent's children.</summary>
    public void SetAsLastSibling()
    {
        if (Parent is { } parent && parent._children.Remove(this))
        {
            parent._children.Add(this);
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.GameObject = this;
        _components.Add(component);
        Game?.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of the kind on this object or, depth first, its children.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Finds a descendant by a relative path such as "Croupier/Text".</summary>
    public GameObject? Find(string relativePath) => Find(relativePath.AsSpan());

    /// <summary>Finds a descendant by a relative path, without making strings of its parts.</summary>
    public GameObject? Find(ReadOnlySpan<char> relativePath)
    {
        var current = this;
        while (!relativePath.IsEmpty)
        {
            var slash = relativePath.IndexOf('/');
            var part = slash < 0 ? relativePath : relativePath[..slash];
            relativePath = slash < 0 ? ReadOnlySpan<char>.Empty : relativePath[(slash + 1)..];
            if (part.IsEmpty)
            {
                continue;
            }

            current = current.Child(part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    public GameObject? Child(string name) => Child(name.AsSpan());

    public GameObject? Child(ReadOnlySpan<char> name)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (!child.IsDestroyed && name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    public override string ToString() => Path;

    internal void Attach(Game game)
    {
        Game = game;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Attach(game);
        }
    }

    internal void Detach() => Parent?._children.Remove(this);
}
