using System.Diagnostics;
using Engine.Desktop;
using static Mirelo.Game.GameManager;

namespace Mirelo.Playtest.Bench;

/// <summary>Draws and times frames while the game is played, until it has enough of each scene.</summary>
sealed class SceneMeter(GameWindow window, string? onlyScene)
{
    const int FramesPerScene = 600;

    /// <summary>The first that holds names the frame.</summary>
    static readonly (string Name, Func<bool> IsShowing)[] Kinds =
    [
        ("battle", () => Scenes.ActiveName == SceneNames.Battle),
        ("album", () => CamerasProvider.Instance?._deckCollectionCamera?.IsActive == true),
        ("pack", () => CardPackController.Exists && CardPackController.instance.Owner.IsActive),
        ("flight", () => CameraHolder.Exists && CameraHolder.instance.Owner.Parent?.Tag == "Enemy Character"),
        ("fight", () => GameHost.Game.playingState == PlayingState.Fighting),
        ("run", () => GameHost.Game.playingState == PlayingState.Playing),
        ("home", () => GameHost.IsHome),
    ];

    readonly Dictionary<string, List<Frame>> frames = Kinds.ToDictionary(kind => kind.Name, _ => new List<Frame>(FramesPerScene));
    long startTime, startBytes;

    public static IEnumerable<string> Names => Kinds.Select(kind => kind.Name).Reverse();

    public static List<SceneReport> Measure(GameHost host, GameWindow window, Action play, string? onlyScene = null)
    {
        var meter = new SceneMeter(window, onlyScene);
        host.Stepping += meter.BeginFrame;
        host.Stepped += meter.EndFrame;
        play();
        host.Stepping -= meter.BeginFrame;
        host.Stepped -= meter.EndFrame;
        return meter.Summarise();
    }

    void BeginFrame() => (startTime, startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    void EndFrame()
    {
        var logic = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
        // The loading screens are drawn as a player sees them, since the renderer readies materials there, but not timed.
        if (!GameManager.Exists)
            window.ShowFrame();
        if (Showing() is not { Count: < FramesPerScene } scene)
            return;

        // Not waited for: frames overlap in play as they do here, so the time between two is what a player gets.
        window.ShowFrame();
        var total = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
        scene.Add(new Frame(total, logic, window.Stats, GC.GetAllocatedBytesForCurrentThread() - startBytes));
    }

    List<SceneReport> Summarise() =>
    [
        .. from name in Names
           let scene = frames[name]
           where scene.Count > 0
           select new SceneReport(
               name,
               scene.Select(frame => frame.TotalMs).Median(),
               scene.Select(frame => frame.TotalMs).Percentile(99),
               scene.Select(frame => frame.LogicMs).Median(),
               scene.Max(frame => frame.Stats.Draws),
               scene.Max(frame => frame.Stats.Triangles),
               (long)scene.Select(frame => (double)frame.Bytes).Median()),
    ];

    List<Frame>? Showing()
    {
        foreach (var (name, isShowing) in Kinds)
        {
            if (GameManager.Exists && isShowing())
                return name == (onlyScene ?? name) ? frames[name] : null;
        }
        return null;
    }

    readonly record struct Frame(double TotalMs, double LogicMs, FrameStats Stats, long Bytes);
}
