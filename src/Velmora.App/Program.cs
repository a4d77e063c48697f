using Velmora.App.Commands;

namespace Velmora.App;

public static class Program
{
    public static int Main(string[] args) => CommandLine.Run(args, Console.Out, Console.Error);
}
