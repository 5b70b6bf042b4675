using System.Diagnostics;
using Engine.Desktop;

namespace Mirelo.Playtest.Bench;

/// <summary>Lets the careful player play from a fresh save, in an uncapped window of the game's full size.</summary>
static class Benchmark
{
    const float SecondsToLook = 5;

    public static Report Run(Setup setup, int levels)
    {
        using var window = new GameWindow("Mirelo", height: Display.Height);
        window.SetVerticalSync(false);
        var floor = Floor(window);

        using var host = new GameHost(setup);
        var meter = new SceneMeter(window);
        host.Stepping += meter.BeginFrame;
        host.Stepped += meter.EndFrame;
        var player = new Player(host, Temper.Careful, setup.Seed);
        player.PlayUntil(() => GameHost.IsHome);
        host.Run(SecondsToLook);
        player.PlayLevels(levels);
        if (player.TryPress("Album"))
            host.Run(SecondsToLook);
        host.Stepped -= meter.EndFrame;

        var reload = Timing.MedianOf(7, () => Reload(host, window));
        var save = Timing.MedianOf(21, SaveManager.instance.Save);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Runtime.Quit();
        return new Report(floor, LaunchTimer.Measure(host.Options.DataFolder), reload, save, peak, meter.Summarise());
    }

    static double Floor(GameWindow window)
    {
        using var empty = new HeadlessHost();
        return Timing.MedianOf(300, window.FinishFrame);
    }

    static void Reload(GameHost host, GameWindow window)
    {
        var before = CardController.instance;
        GameHost.Game.RestartFunction();
        host.RunUntil(() => GameHost.IsHome && CardController.instance != before);
        window.FinishFrame();
    }
}
