/*
 * Names the data folder first, then returns the command line's exit code.
 */
using App;
using App.CommandLine;
using App.Running;
using Platform;

DataFolder.AppFolderName = AppInfo.DataFolderName;

return Cli.Run(args, Console.Out, Console.Error);
