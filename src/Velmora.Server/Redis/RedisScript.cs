using System.Security.Cryptography;
using System.Text;
using StackExchange.Redis;

namespace Velmora.Server.Redis;

/// <summary>
/// A Lua script of the store, run inside Redis as one atomic step. It is called by its SHA-1, as
/// Redis names the scripts it holds; when Redis no longer holds it (restarted, or its scripts
/// flushed) it is sent whole once, which loads it again.
/// </summary>
public sealed class RedisScript
{
    private readonly string _text;
    private readonly byte[] _sha;

    private RedisScript(string text)
    {
        _text = text;
        _sha = SHA1.HashData(Encoding.UTF8.GetBytes(text));
    }

    public static RedisScript Report { get; } = FromResource("report.lua");

    public async Task<RedisResult[]> RunAsync(IDatabase db, RedisKey[] keys, RedisValue[] values)
    {
        try
        {
            return (RedisResult[])(await db.ScriptEvaluateAsync(_sha, keys, values))!;
        }
        catch (RedisServerException missing) when (missing.Message.StartsWith("NOSCRIPT", StringComparison.Ordinal))
        {
            return (RedisResult[])(await db.ScriptEvaluateAsync(_text, keys, values))!;
        }
    }

    private static RedisScript FromResource(string name)
    {
        using var stream = typeof(RedisScript).Assembly.GetManifestResourceStream("Velmora.Server.Redis.Scripts." + name)
            ?? throw new InvalidOperationException("The build left out the script " + name);
        using var reader = new StreamReader(stream);
        return new RedisScript(reader.ReadToEnd());
    }
}
