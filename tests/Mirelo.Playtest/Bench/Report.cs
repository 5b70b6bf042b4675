namespace Mirelo.Playtest.Bench;

/// <summary>One scene's frames. Times include the logic; draws and triangles are the worst frame's.</summary>
sealed record SceneReport(
    string Name, double MedianMs, double P99Ms, double LogicMs, int Draws, int Triangles, long BytesPerFrame);

/// <summary>
/// All that a benchmark measures. The floor is what an empty frame costs on the same machine, the yardstick what 250 lit
/// meshes of 42,000 triangles in all cost.
/// </summary>
sealed record Report(
    string Renderer, double FloorMs, double YardstickMs, double LaunchMs, double ReloadMs, double SaveMs, long PeakMb,
    List<SceneReport> Scenes, List<LevelReport>? Levels)
{
    public void Print()
    {
        Console.WriteLine(Renderer);
        Console.WriteLine("scene     median ms  floors  p99 ms  logic ms  draws  triangles  bytes");
        foreach (var (name, median, p99, logic, draws, triangles, bytes) in Scenes)
        {
            Console.WriteLine(
                $"{name,-9}{median,10:F2}{median / FloorMs,8:F1}{p99,8:F1}{logic,10:F2}{draws,7}{triangles,11}{bytes,7}");
        }
        if (SceneMeter.Names.Except(Scenes.Select(scene => scene.Name)).ToList() is [_, ..] missed)
            Console.WriteLine($"not reached: {string.Join(", ", missed)}");
        Console.WriteLine(
            $"floor {FloorMs:F2} ms, yardstick {YardstickMs:F2} ms ({YardstickMs / FloorMs:F1} floors), " +
            $"launch {LaunchMs:F0} ms, reload {ReloadMs:F1} ms, save {SaveMs:F2} ms, peak {PeakMb} MB");
        foreach (var (level, median, logic, heap, memory) in Levels ?? [])
            Console.WriteLine($"level {level}: run {median:F2} ms, logic {logic:F2} ms, heap {heap} MB, memory {memory} MB");
    }
}
