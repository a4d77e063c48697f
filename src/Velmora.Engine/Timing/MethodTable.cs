using System.Collections.Concurrent;
using System.Reflection;
using Velmora.Engine.Core;

namespace Velmora.Engine.Timing;

/// <summary>
/// Turns an operation's name into a callable delegate once per behaviour type, so calls
/// scheduled by name cost a dictionary look-up, not reflection.
/// </summary>
internal static class MethodTable
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> Cache = new();
    private static readonly MethodInfo BindOpen = typeof(MethodTable).GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!;

    public static Action<Behaviour>? Resolve(Type type, string name) =>
        Cache.GetOrAdd((type, name), static key => Build(key.Item1, key.Item2));

    private static Action<Behaviour>? Build(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var method = t.GetMethod(name, AnyInstance | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is null)
            {
                continue;
            }

            return (Action<Behaviour>)BindOpen.MakeGenericMethod(t).Invoke(null, [method])!;
        }

        return null;
    }

    // A delegate straight to the method, taking any behaviour of its type: no code is generated for it.
    private static Action<Behaviour> Bind<T>(MethodInfo method)
        where T : Behaviour
    {
        var call = method.CreateDelegate<Action<T>>();
        return behaviour => call((T)behaviour);
    }
}
