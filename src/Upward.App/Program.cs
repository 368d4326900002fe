/*
 * Hands the arguments to the command line and returns its exit code.
 */
using Upward.App;
using Upward.App.Cli;
using Upward.App.Platform;

// Must precede the reads of Console.Out and Console.Error below.
WindowsConsole.Prepare();
return AppCommand.Invoke(args, AppMain.Run, Console.Out, Console.Error);
