/*
 * Checks the life cycle of game objects: the order of a behaviour's hooks, when a destroyed object
 * goes, and how objects are found and instantiated. The tests drive a host by hand, where Step
 * runs a frame and Advance lets seconds of game time pass. A probe on the object "Holder" records
 * its hooks in Events in the order they ran, and most tests compare that list or look objects up
 * by name.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Hosting;

namespace Velmora.Engine.Tests.Core;

public class ObjectTests
{
    [Fact]
    public void Hooks_run_awake_start_then_update_and_destroy_at_the_end_of_the_frame()
    {
        var (host, probe) = Hosts.WithProbe();
        Assert.Equal(new[] { "awake" }, probe.Events);

        host.Step();
        Assert.Equal(new[] { "awake", "start", "update" }, probe.Events);

        host.Game.Destroy(probe.GameObject);
        // Destruction has two stages: the object can't be found right after the call, but its hook
        // waits for the next frame to run.
        Assert.Null(host.Find("Holder"));
        Assert.DoesNotContain("destroy", probe.Events);
        host.Step();

        Assert.Equal("destroy", probe.Events[^1]);
    }

    [Fact]
    public void Destroy_after_seconds_waits_for_its_time()
    {
        var (host, probe) = Hosts.WithProbe();
        host.Game.Destroy(probe.GameObject, 0.5f);

        // 0.4 s falls short of the 0.5 s delay; the further 0.2 s makes 0.6 s and passes it.
        host.Advance(0.4);
        Assert.NotNull(host.Find("Holder"));
        host.Advance(0.2);
        Assert.Null(host.Find("Holder"));
    }

    /// <summary>
    /// A bare name matches at any depth, while a leading slash demands a root: "Croupier" is found
    /// under the pop-up, "/Croupier" is not.
    /// </summary>
    [Theory]
    [InlineData("Canvas/InfoPopUp/Croupier/Text", "Text")]
    [InlineData("/SoundManager", "SoundManager")]
    [InlineData("Croupier", "Croupier")]
    [InlineData("Canvas/InfoPopUp/Nothing", null)]
    [InlineData("/Croupier", null)]
    public void Find_by_name_and_by_path(string query, string? expected)
    {
        var host = new TestHost();
        host.Game.Scenes.Add("S", game =>
        {
            var canvas = game.AddRoot(new GameObject("Canvas"));
            var popUp = new GameObject("InfoPopUp", canvas);
            var croupier = new GameObject("Croupier", popUp);
            _ = new GameObject("Text", croupier);
            game.AddRoot(new GameObject("SoundManager"));
        });
        host.Load("S");

        Assert.Equal(expected, host.Find(query)?.Name);
    }

    [Fact]
    public void Instantiate_awakes_the_whole_template_after_it_is_built()
    {
        var (host, _) = Hosts.WithProbe();
        var parent = host.Get("Holder");
        string? childSeenAtAwake = null;

        var made = host.Game.Instantiate(() =>
        {
            var root = new GameObject("Card");
            // The probe is added before the child exists, so it sees "Face" only if its awake
            // waits until the whole template is built.
            root.AddComponent(new Probe { OnAwake = p => childSeenAtAwake = p.GameObject.Child("Face")?.Name });
            _ = new GameObject("Face", root);
            return root;
        }, parent);

        Assert.Equal("Face", childSeenAtAwake);
        Assert.Same(made, host.Find("Holder/Card"));
    }

    [Fact]
    public void An_object_built_inactive_awakes_when_first_activated()
    {
        var (host, _) = Hosts.WithProbe();
        var hidden = new GameObject("Hidden", host.Get("Holder"));
        hidden.SetActive(false);
        var probe = hidden.AddComponent<Probe>();
        host.Step();
        Assert.Empty(probe.Events);

        hidden.SetActive(true);
        host.Step();

        Assert.Equal(new[] { "awake", "start", "update" }, probe.Events);
    }
}
