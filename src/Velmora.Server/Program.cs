/*
 * Runs the command line on the system clock and console.
 */
using Velmora.Boards.Time;
using Velmora.Server.Cli;

return await ServerProgram.RunAsync(args, SystemBoardClock.Instance, Console.Out, Console.Error);
