/*
 * Starts the game in an order that matters: the data folder is tested before the rest uses it, and
 * the log is connected before the launch so that the launch's messages are seen. A bad folder or a
 * display failure ends in one line and exit code 1.
 */
using Engine.Desktop;
using Mirelo.App;
using Mirelo.Content;

return CommandLine.Run(args, options =>
{
    if (DataFolder.Problem(options.DataFolder) is { } problem)
        return CommandLine.Fail(problem);

    WarmUp.CompileAhead(options.DataFolder);
    Log.Written += entry =>
    {
        // Without the console, Info entries are dropped, while the other severities still reach
        // standard error.
        if (options.HasConsole || entry.Severity != LogSeverity.Info)
            Console.Error.WriteLine(entry);
    };

    try
    {
        var launch = MireloContent.Launch(options.DataFolder, options.Sdk, new SceneValues { Console = options.HasConsole });
        var reachability = Network.ReachabilityOf(options.Sdk.LiveOpsHost, options.Sdk.AnalyticsHost);
        DesktopHost.Run(launch with { Reachability = reachability });
        return 0;
    }
    catch (DisplayException error)
    {
        return CommandLine.Fail(error.Message);
    }
});
