/*
 * Checks that CommandLine.Parse turns arguments into LaunchOptions, or returns null with a reason,
 * and that DataFolder.Resolve picks the right folder. Resolve reads variables through a function
 * passed to it, so the tests need not touch the real environment.
 */
using Velmora.App.Startup;

namespace Velmora.Tests.Startup;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = CommandLine.Parse(
            new[] { "--data-dir", "/tmp/v", "--screenshot", "a.png", "--scene", "GameScene", "--after", "3.5", "--seed", "42", "--fullscreen" },
            out var error);

        Assert.Null(error);
        // The whole object is compared, so an option that is misread or set unasked fails too.
        Assert.Equal(new LaunchOptions { DataDir = "/tmp/v", Screenshot = "a.png", Scene = "GameScene", AfterSeconds = 3.5, Seed = 42, Fullscreen = true }, options);
    }

    [Theory]
    [InlineData("--after", "soon", "--after takes a number of seconds, not 'soon'.")]
    [InlineData("--seed", "x", "--seed takes a whole number, not 'x'.")]
    [InlineData("--bogus", null, "Unknown option '--bogus'. Try --help.")]
    [InlineData("--scene", null, "--scene needs a value.")]
    public void A_malformed_line_is_refused_with_a_reason(string option, string? value, string expected)
    {
        // A null value leaves the option as the last argument, with nothing after it.
        var args = value is null ? new[] { option } : new[] { option, value };

        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.Equal(expected, error);
    }

    [Theory]
    [InlineData("/given", null, "/home/p", "/given")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/velmora")]
    [InlineData(null, "relative", "/home/p", "/home/p/.local/share/velmora")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/velmora")]
    public void The_data_folder_follows_the_desktop_conventions(string? dataDir, string? xdg, string home, string expected)
    {
        // A relative XDG_DATA_HOME is passed over in favour of HOME, and a given folder beats
        // both.
        var folder = DataFolder.Resolve(dataDir, name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, folder);
    }
}
