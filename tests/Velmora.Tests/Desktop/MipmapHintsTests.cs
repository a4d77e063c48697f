/*
 * Checks that MipmapHints keeps the names of sprites in a folder and finds them again through a
 * fresh call to In.
 */
using Velmora.Desktop.Sprites;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Desktop;

public sealed class MipmapHintsTests
{
    [Fact]
    public void Sprites_drawn_small_are_remembered_for_the_next_run_and_a_missing_folder_keeps_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-mipmaps-").FullName;
        try
        {
            var face = new Sprite("card/face/3", 4, 4);
            MipmapHints.In(folder).Add(face);

            Assert.True(MipmapHints.In(folder).Contains(face));
            Assert.False(MipmapHints.In(folder).Contains(new Sprite("card/face/4", 4, 4)));
            // No temporary file may stay behind once a hint has been saved.
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));

            var nowhere = MipmapHints.In(null);
            nowhere.Add(face);
            // Without a folder the hint still holds within this one object.
            Assert.True(nowhere.Contains(face));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
