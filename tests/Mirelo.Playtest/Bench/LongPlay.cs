using Engine.Desktop;

namespace Mirelo.Playtest.Bench;

/// <summary>What the run costs at one level, and the memory in use after it.</summary>
sealed record LevelReport(int Level, double MedianMs, double LogicMs, long HeapMb, long MemoryMb);

/// <summary>Compares an early level with a late one, which shows whatever piles up across scene loads.</summary>
static class LongPlay
{
    public const int EarlyLevel = 10;

    public static List<LevelReport> Compare(Player player, GameWindow window, int lateLevel)
    {
        var early = MeasureLevel(player, window);
        while (GameHost.Game.levelNo < lateLevel)
        {
            player.PlayLevels(1);
            player.Host.ClearLog();

            // One frame a level is enough to fill the renderer's caches, and to let it empty them.
            window.FinishFrame();
        }

        return [early, MeasureLevel(player, window)];
    }

    static LevelReport MeasureLevel(Player player, GameWindow window)
    {
        var level = GameHost.Game.levelNo;
        var run = SceneMeter.Measure(player.Host, window, () => player.PlayLevels(1), onlyScene: "run").Single();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return new LevelReport(level, run.MedianMs, run.LogicMs, heap >> 20, Environment.WorkingSet >> 20);
    }
}
