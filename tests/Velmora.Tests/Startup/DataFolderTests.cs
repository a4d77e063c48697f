/*
 * Pins the order in which DataFolder.Resolve chooses: the given path, then an absolute
 * XDG_DATA_HOME, then the share folder under HOME, with variables supplied by a lambda instead of
 * the process's environment.
 */
using Velmora.App.Startup;

namespace Velmora.Tests.Startup;

public class DataFolderTests
{
    [Theory]
    [InlineData("/given", null, "/home/p", "/given")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/velmora")]
    [InlineData(null, "relative", "/home/p", "/home/p/.local/share/velmora")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/velmora")]
    public void The_data_folder_follows_the_desktop_conventions(string? dataDir, string? xdg, string home, string expected)
    {
        var folder = DataFolder.Resolve(dataDir, name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, folder);
    }
}
