using App;
using App.CommandLine;
using App.Running;
using Platform;

DataFolder.AppFolderName = AppInfo.DataFolderName;

var (options, error) = AppOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(AppOptions.Usage);
    return AppRunner.BadUsage;
}
if (options.ShowHelp)
{
    Console.WriteLine(AppOptions.Usage);
    return AppRunner.Ok;
}
try
{
    return AppRunner.Run(options, Console.Out, Console.Error);
}
catch (Exception e)
{
    Console.Error.WriteLine($"{e.GetType().Name}: {e.Message}");
    Console.Error.WriteLine(e);
    return AppRunner.Failed;
}
