/*
 * Holds services keyed by the type argument they are added under, so Add and Get must name the
 * same type.
 */
namespace Velmora.Engine.Core;

/// <summary>The outside services a game runs with, one instance per interface.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    /// <summary>
    /// Adding again under the same type replaces the earlier service.
    /// </summary>
    public void Add<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} was given to the game.");

    public T? TryGet<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;
}
