/*
 * Pins the exact text of the desktop entry and the command it starts. ProgramCommand.Of turns the
 * running process and its dll into a command list, DesktopEntry.Text writes that list into the
 * Exec and TryExec lines, and DesktopEntry.CanName tells beforehand whether a path can be written.
 * The methods are called directly on strings, so none of the paths has to exist.
 */
using Velmora.App.Install;

namespace Velmora.Tests.Install;

public class DesktopEntryTests
{
    [Fact]
    public void The_entry_is_a_game_in_the_card_games_that_starts_the_program_with_its_icon()
    {
        // The comparison covers the whole text, so line order and the final newline count too; the
        // blank last line of the literal stands for that newline.
        Assert.Equal(
            """
            [Desktop Entry]
            Type=Application
            Version=1.4
            Name=Velmora
            GenericName=Blackjack
            Comment=Blackjack at the quick table or across a world of casinos
            Exec="/opt/velmora/velmora"
            TryExec=/opt/velmora/velmora
            Icon=velmora
            Terminal=false
            Categories=Game;CardGame;
            Keywords=blackjack;cards;casino;
            StartupWMClass=Velmora

            """,
            DesktopEntry.Text(["/opt/velmora/velmora"]));
    }

    // Read back, a line's value loses one level of backslashes, then the shell-like quoting another.
    [Theory]
    [InlineData("/home/ann/My Games/velmora", "Exec=\"/home/ann/My Games/velmora\"", "TryExec=/home/ann/My Games/velmora")]
    [InlineData("/tmp/a\"b", "Exec=\"/tmp/a\\\\\"b\"", "TryExec=/tmp/a\"b")]
    [InlineData("/tmp/$HOME/`id`", "Exec=\"/tmp/\\\\$HOME/\\\\`id\\\\`\"", "TryExec=/tmp/$HOME/`id`")]
    [InlineData("/tmp/back\\slash", "Exec=\"/tmp/back\\\\\\\\slash\"", "TryExec=/tmp/back\\\\slash")]
    [InlineData("/tmp/it's; rm -rf ~ &", "Exec=\"/tmp/it's; rm -rf ~ &\"", "TryExec=/tmp/it's; rm -rf ~ &")]
    public void Every_path_is_quoted_whole_so_the_desktop_starts_exactly_that_program(string path, string exec, string tryExec)
    {
        // Exec passes through both levels and TryExec through one. A single backslash in the path
        // becomes two by quoting and four in the Exec line, but just two in TryExec. A quote mark
        // becomes \" and then \\" in Exec and stays bare in TryExec.
        var lines = DesktopEntry.Text([path]).Split('\n');

        Assert.Contains(exec, lines);
        Assert.Contains(tryExec, lines);
    }

    [Fact]
    public void A_program_run_by_the_dotnet_host_is_started_by_the_host_with_its_file()
    {
        // Under the dotnet host the process path names the host, so the dll must follow as a
        // second, separately quoted argument. When the program has its own executable, the dll is
        // dropped.
        var command = ProgramCommand.Of("/usr/share/dotnet/dotnet", "/srv/my games/velmora.dll");

        Assert.Equal(["/usr/share/dotnet/dotnet", "/srv/my games/velmora.dll"], command);
        Assert.Contains("Exec=\"/usr/share/dotnet/dotnet\" \"/srv/my games/velmora.dll\"", DesktopEntry.Text(command).Split('\n'));
        Assert.Equal(["/opt/velmora/velmora"], ProgramCommand.Of("/opt/velmora/velmora", "/opt/velmora/velmora.dll"));
    }

    [Theory]
    [InlineData("/opt/velmora/velmora", true)]
    [InlineData("/home/zoë/Spiele/velmora", true)]
    [InlineData("/tmp/line\nbreak/velmora", false)]
    [InlineData("/tmp/tab\t/velmora", false)]
    [InlineData("/tmp/100%/velmora", false)]
    public void Names_with_control_characters_or_percent_signs_cannot_be_written(string path, bool can)
    {
        // A line break would end the entry's line early, and a percent sign starts a field code in
        // Exec. Letters outside ASCII, such as ë, are accepted.
        Assert.Equal(can, DesktopEntry.CanName(path));
    }
}
