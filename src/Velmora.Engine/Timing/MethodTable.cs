using System.Collections.Concurrent;
using System.Linq.Expressions;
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

            var behaviour = Expression.Parameter(typeof(Behaviour), "behaviour");
            var call = Expression.Call(Expression.Convert(behaviour, t), method);
            return Expression.Lambda<Action<Behaviour>>(call, behaviour).Compile();
        }

        return null;
    }
}
