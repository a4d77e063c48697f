using Velmora.Engine.Core;

namespace Velmora.Engine.Scenes;

/// <summary>Every scene the game has, by name, each with the builder that makes its objects.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Game>> _builders = new();

    public IEnumerable<string> Names => _builders.Keys;

    public void Add(string name, Action<Game> builder) => _builders[name] = builder;

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal Action<Game> BuilderOf(string name) => _builders[name];
}
