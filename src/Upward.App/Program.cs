/*
 * Exits with the code AppCommand.Invoke returns, handing it AppMain.Run and both console writers.
 */
using Upward.App;
using Upward.App.Cli;

return AppCommand.Invoke(args, AppMain.Run, Console.Out, Console.Error);
