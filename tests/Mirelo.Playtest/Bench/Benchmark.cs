using System.Diagnostics;
using Engine.Desktop;

namespace Mirelo.Playtest.Bench;

/// <summary>Lets the careful player visit every scene, in an uncapped window of the game's full size.</summary>
static class Benchmark
{
    const float SecondsToLook = 5;

    public static Report Run(Setup setup, int? lateLevel)
    {
        using var window = new GameWindow("Mirelo", height: Display.Height);
        window.SetVerticalSync(false);
        var floor = Floor(window);
        var yardstick = Yardstick(window);

        using var host = new GameHost(setup);
        // As the game does at launch, so that what it gets over with on idle cores is not timed in a frame.
        WarmUp.Begin(host.Options);
        var player = new Player(host, Temper.Careful, setup.Seed);
        var scenes = SceneMeter.Measure(host, window, () => Tour(player));
        var reload = Timing.MedianOf(7, () => Reload(host, window));
        var save = Timing.MedianOf(21, SaveManager.instance.Save);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        var ageing = lateLevel is { } level ? LongPlay.Compare(player, window, level) : null;
        Runtime.Quit();
        var launch = LaunchTimer.Measure(host.Options.DataFolder);
        return new Report(window.GraphicsName, floor, yardstick, launch, reload, save, peak, scenes, ageing);
    }

    static void Tour(Player player)
    {
        var host = player.Host.Resume(NearlyEverything);
        host.Run(SecondsToLook);
        host.Press("Album");
        host.Run(SecondsToLook);
        host.Press("Back");
        player.PlayLevels(1);
    }

    /// <summary>Cards and money for a tournament, and a pack that the next level completes.</summary>
    static void NearlyEverything(SaveData save)
    {
        var player = save.playerSaveData;
        (player.levelNo, player.totalLevelAttempts, player.currency) = (LongPlay.EarlyLevel - 1, LongPlay.EarlyLevel - 1, 900);
        (player.battlesLevelNo, player.hasViewedTournamentTutorial) = (2, true);
        (player.packsOpened, player.packPercentage) = (1, 80);
        save.Own(2, 1, 1, 1, 1, 0, 1, 1, 1);
    }

    static double Floor(GameWindow window)
    {
        // Timed as the scenes are, so that the ratio compares like with like.
        using var empty = new HeadlessHost();
        return Timing.MedianOf(300, window.ShowFrame);
    }

    /// <summary>
    /// The scene that the budgets were set against, where it took 3.7 floors. How many it takes here shows how far this
    /// machine's renderer leans towards triangles or towards the frame around them.
    /// </summary>
    static double Yardstick(GameWindow window)
    {
        const int Columns = 10, Rows = 25;
        using var set = new HeadlessHost();
        var ball = MeshBuilder.Make(model => model.Sphere(0.28f, Color.White, sides: 12));
        var paint = Material.Lit(Color.Hex(0x88AACC));
        var balls = Enumerable.Range(0, Columns * Rows).Select(index => new SceneObject("Ball", new MeshRenderer(ball, paint))
            .At((index / Rows - (Columns - 1) / 2f) * 0.8f, (index % Rows - Rows / 2) * 0.56f)).ToList();
        Scenes.Add(new SceneObject("Yardstick",
        [
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -12),
            // A grid that fills the window, each ball 168 triangles.
            .. balls,
        ]));

        // The balls turn, so that no frame can use a picture of them from the last: every one draws them all.
        var turn = 0;
        return Timing.MedianOf(300, () =>
        {
            turn++;
            foreach (var each in balls)
                each.Rotated(0, turn, 0);
            window.ShowFrame();
        });
    }

    static void Reload(GameHost host, GameWindow window)
    {
        var before = CardController.instance;
        GameHost.Game.RestartFunction();
        host.RunUntil(() => GameHost.IsHome && CardController.instance != before);
        window.FinishFrame();
    }
}
