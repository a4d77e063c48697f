namespace Velmora.Engine.Core;

/// <summary>A part of an object: data, a widget, a renderer or a behaviour.</summary>
public abstract class Component
{
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    /// <summary>The running game this component's object belongs to.</summary>
    public Game Game => GameObject.Game ?? throw new InvalidOperationException($"'{GameObject.Name}' is not in a scene.");

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
}
