using Velmora.Simulation;

namespace Velmora.Tests.Simulation;

public class SimCommandTests
{
    private static (int Code, string[] Lines, string Error) Sim(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = SimCommand.Run(args, output, error);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), error.ToString());
    }

    [Fact]
    public void Random_play_writes_a_line_per_game_then_the_end()
    {
        var (code, lines, error) = Sim("--seed", "7", "--games", "30", "--play", "random");

        Assert.True(code == 0, error);
        Assert.Equal(31, lines.Length);
        Assert.Equal("""{"end":"games","games":30}""", lines[^1]);
    }
}
