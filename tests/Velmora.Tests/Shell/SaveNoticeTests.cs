/*
 * Checks the on-screen notice about failing saves with stores that refuse to save. One test lets a
 * store recover and follows the notice through the next retry; the other opens each registered
 * scene with a store that cannot save.
 */
using Velmora.Composition;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Tests.Shell;

/// <summary>A player whose progress is not being saved is told on screen, for as long as it lasts.</summary>
public class SaveNoticeTests
{
    private const string Band = SaveNoticeBand.Name + "/Band";

    [Fact]
    public void The_notice_shows_while_saves_fail_and_goes_with_the_first_retry_that_succeeds()
    {
        var store = new MemoryStore { FailSavesWith = SaveProblems.DiskFull };
        var game = new HeadlessGame(store: store).Load(SceneNames.MainMenu);
        game.Host.Step();

        Assert.True(game.Host.Get(Band).ActiveSelf);
        Assert.Equal("Progress is not being saved: the disk is full", game.Host.Text(Band + "/Text"));
        // Reopening shows only what was really saved, so the launch counter is missing until a
        // retry succeeds.
        Assert.False(store.Reopen().HasKey(ServiceKeys.LaunchCounter));

        store.FailSavesWith = null;
        // The store works again, but the notice stays until the retry; the next 1.5 seconds pass
        // that moment by half a second.
        game.Host.Advance(SaveNoticeScript.RetrySeconds - 1);
        Assert.True(game.Host.Get(Band).ActiveSelf);

        game.Host.Advance(1.5);
        Assert.False(game.Host.Get(Band).ActiveSelf);
        Assert.Equal(1, store.Reopen().GetInt(ServiceKeys.LaunchCounter));
    }

    [Fact]
    public void Every_scene_carries_the_notice()
    {
        foreach (var scene in new HeadlessGame().Host.Game.Scenes.Names)
        {
            var game = new HeadlessGame(store: new UnsavedStore(SaveProblems.IsFolder)).Load(scene);
            game.Host.Step(2);

            Assert.Equal("Progress is not being saved: the store file is a folder", game.Host.Text(Band + "/Text"));
            // The scene name is the failure message, telling which scene lacks the notice.
            Assert.True(game.Host.Get(Band).ActiveSelf, scene);
        }
    }
}
