/*
 * Passes the arguments and console streams on and returns the resulting exit code.
 */
using Velmora.App.Commands;
using Velmora.Desktop.Memory;

namespace Velmora.App;

public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.UseFewHeaps();
        return CommandLine.Run(args, Console.Out, Console.Error);
    }
}
