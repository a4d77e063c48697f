using Velmora.App.Startup;
using Velmora.Simulation;

namespace Velmora.App;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == SimCommand.Name)
        {
            return SimCommand.Run(args[1..], Console.Out, Console.Error);
        }

        var options = CommandLine.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            return 2;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Help);
            return 0;
        }

        return DesktopLauncher.Run(options);
    }
}
