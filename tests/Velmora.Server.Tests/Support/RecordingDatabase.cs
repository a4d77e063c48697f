using System.Reflection;
using System.Runtime.ExceptionServices;
using StackExchange.Redis;

namespace Velmora.Server.Tests.Support;

/// <summary>A Redis database that passes every call on and notes the keys of each script call.</summary>
public class RecordingDatabase : DispatchProxy
{
    private readonly List<string[]> _scriptKeys = [];
    private IDatabase _inner = null!;

    public static (IDatabase Database, RecordingDatabase Recorder) Wrap(IDatabase inner)
    {
        var database = Create<IDatabase, RecordingDatabase>();
        var recorder = (RecordingDatabase)(object)database;
        recorder._inner = inner;
        return (database, recorder);
    }

    /// <summary>The keys of each script call since the last take, and none noted after it.</summary>
    public IReadOnlyList<string[]> TakeScriptKeys()
    {
        lock (_scriptKeys)
        {
            var taken = _scriptKeys.ToArray();
            _scriptKeys.Clear();
            return taken;
        }
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name.StartsWith("ScriptEvaluate", StringComparison.Ordinal) && args is [_, RedisKey[] keys, ..])
        {
            lock (_scriptKeys)
            {
                _scriptKeys.Add(keys.Select(k => k.ToString()).ToArray());
            }
        }

        try
        {
            return targetMethod.Invoke(_inner, args);
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
            throw;
        }
    }
}
