/*
 * Checks when a scene load happens and what outlives it. LoadScene only requests the change, and
 * the Step that follows carries it out, so each test loads, steps and then looks at the scene's
 * name and objects. The last test uses a behaviour with a static flag to tell the first copy of a
 * service from later ones.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Hosting;

namespace Velmora.Engine.Tests.Core;

public class SceneTests
{
    /// <summary>Survives scene loads once per run; a later copy destroys itself, as the game's services do.</summary>
    private sealed class Survivor : Behaviour
    {
        public static bool IsInitialized { get; set; }

        protected override void Awake()
        {
            if (IsInitialized)
            {
                Game.DestroyImmediate(GameObject);
                return;
            }

            IsInitialized = true;
            Game.DontDestroyOnLoad(GameObject);
        }
    }

    [Fact]
    public void A_scene_load_takes_effect_at_the_end_of_the_frame()
    {
        var (host, probe) = Hosts.WithProbe();
        host.Game.LoadScene("Two");
        // Queued with no delay after the load was requested, this call shows that the old scene
        // still gets its full frame before "destroy" ends its events.
        probe.Invoke(nameof(Probe.Pong), 0);

        host.Step();

        Assert.True(probe.Events.Contains("pong"), "the old scene's calls still ran in the frame of the load");
        Assert.Equal("Two", host.Game.SceneName);
        Assert.Null(host.Find("Holder"));
        Assert.NotNull(host.Find("Other"));
        Assert.Equal("destroy", probe.Events[^1]);
    }

    [Fact]
    public void An_unknown_scene_logs_and_changes_nothing()
    {
        var (host, _) = Hosts.WithProbe();

        host.Game.LoadScene("Nowhere");
        host.Step();

        Assert.Equal("One", host.Game.SceneName);
        Assert.Contains("Scene 'Nowhere' couldn't be loaded because it has not been added to the game.", host.Log.Lines);
    }

    [Fact]
    public void A_marked_object_is_carried_across_loads_and_a_second_copy_destroys_itself()
    {
        // The flag is static and outlives any one host; left set, it would make even the first
        // copy destroy itself.
        Survivor.IsInitialized = false;
        var host = new TestHost();
        Survivor? first = null;
        host.Game.Scenes.Add("Menu", game =>
        {
            var service = game.AddRoot(new GameObject("SoundManager")).AddComponent<Survivor>();
            // The builder runs again on the second load, so only the first service is kept for
            // comparison.
            first ??= service;
        });
        host.Load("Menu");

        host.Game.LoadScene("Menu");
        host.Step();

        var found = host.Get("/SoundManager");
        Assert.Same(first!.GameObject, found);
        Assert.Single(host.Game.Roots, r => r.Name == "SoundManager");
        Survivor.IsInitialized = false;
    }
}
