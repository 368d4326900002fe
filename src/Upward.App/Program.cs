using Upward.App;
using Upward.App.Cli;

return AppCommand.Build(AppMain.Run).Parse(args).Invoke();
