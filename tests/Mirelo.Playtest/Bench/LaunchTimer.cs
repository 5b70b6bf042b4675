using System.Diagnostics;
using Engine.Desktop;

namespace Mirelo.Playtest.Bench;

/// <summary>Times a launch in a process of its own, where nothing has been compiled or cached yet.</summary>
static class LaunchTimer
{
    public const string Option = "--launch-from";

    const string Playable = "playable";

    /// <summary>The first launch on a folder leaves what speeds up the later ones, so it doesn't count.</summary>
    public static double Measure(string dataFolder) =>
        Enumerable.Range(0, 4).Select(_ => TimeOnce(dataFolder)).ToList().Skip(1).Median();

    static double TimeOnce(string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        var watch = Stopwatch.StartNew();
        using var child =
            Process.Start(new ProcessStartInfo(program, ["bench", Option, dataFolder]) { RedirectStandardOutput = true })!;
        while (child.StandardOutput.ReadLine() is var line && line != Playable)
        {
            if (line == null)
                throw new PlaytestFailure("The timed launch did not reach the home screen.");
        }

        var milliseconds = watch.ElapsedMilliseconds;
        child.WaitForExit();
        return milliseconds;
    }

    /// <summary>The timed process's part: its clock keeps pace with the real one, so the loading screen's waits count.</summary>
    public static void Launch(string dataFolder)
    {
        WarmUp.CompileAhead(dataFolder);
        var setup = new Setup();
        var options = MireloContent.Launch(dataFolder, setup.Sdk, setup.Scene);
        WarmUp.Begin(options);
        using var window = new GameWindow("Mirelo", height: Display.Height);
        using var host = new HeadlessHost(_ => options);
        var watchdog = Stopwatch.StartNew();
        for (var seconds = 0f; !GameHost.IsHome && watchdog.Elapsed.TotalMinutes < 1;)
        {
            seconds = (float)Timing.Of(() =>
            {
                host.Step(frameSeconds: seconds);
                window.FinishFrame();
            }) / 1000;
        }

        if (GameHost.IsHome)
            Console.WriteLine(Playable);
    }
}
