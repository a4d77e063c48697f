using Velmora.Composition;
using Velmora.Engine.Storage;
using Velmora.Ui;

namespace Velmora.CrashPlay;

/// <summary>
/// Plays events of one kind on the real scenes, headless, on a clock that moves only as told, and
/// writes the stored state after every frame or press that changed it: the same run prints the
/// same lines.
/// </summary>
public sealed class EventPlay(IKeyValueStore store, TextWriter output)
{
    private readonly HeadlessGame _game = new(seed: 1, store);
    private string _printed = EventState.Line(store);

    /// <summary>Opens the free bundle <paramref name="count"/> times, each as soon as it is ready.</summary>
    public void Bundles(int count)
    {
        Load(SceneNames.MainMenu);
        for (var i = 0; i < count; i++)
        {
            _game.Platform.Clock.Now += TimeSpan.FromHours(4.5);
            Step(0.1);
            Press("Canvas/BundleButton");
        }
    }

    /// <summary>Lets an hour's income come in on the map and takes it, <paramref name="count"/> times.</summary>
    public void Collections(int count)
    {
        Load(SceneNames.Campaign);
        Step(0.5);
        for (var i = 0; i < count; i++)
        {
            _game.Platform.Clock.Now += TimeSpan.FromHours(1);
            Step(0.2);
            Press("Canvas/TakeItButton");
        }
    }

    /// <summary>Buys <paramref name="count"/> upgrade steps of the open casino, item by item.</summary>
    public void Upgrades(int count)
    {
        Load(SceneNames.Casino);
        string[] items = ["Building", "Tables", "Manager", "Croupiers", "Security", "Singer"];
        for (var i = 0; i < count; i++)
        {
            Press($"Canvas/Items/{items[i % items.Length]}/BoostButton");
        }
    }

    private void Load(string scene)
    {
        _game.Load(scene);
        Step(0.05);
    }

    private void Step(double seconds)
    {
        for (var frame = 0.0; frame < seconds; frame += Engine.Hosting.TestHost.FrameTime)
        {
            _game.Host.Step();
            Print();
        }
    }

    private void Press(string path)
    {
        if (!_game.Host.Click(path))
        {
            throw new InvalidOperationException($"{path} could not be pressed.");
        }

        Print();
    }

    private void Print()
    {
        var line = EventState.Line(_game.Host.Store);
        if (line != _printed)
        {
            output.WriteLine(line);
            output.Flush();
            _printed = line;
        }
    }
}
