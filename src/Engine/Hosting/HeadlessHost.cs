using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Runs a launch without a window: the clock is driven, input is injected and the log is kept.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly ConcurrentQueue<LogEntry> log = [];
    readonly DirectoryInfo ownFolder;

    /// <summary>Launches an empty scene in a data folder of its own.</summary>
    public HeadlessHost() : this(folder => new LaunchOptions { DataFolder = folder })
    {
    }

    /// <summary>Launches in a new, empty data folder, which is deleted with the host.</summary>
    public HeadlessHost(Func<string, LaunchOptions> optionsForFolder)
    {
        ownFolder = Directory.CreateTempSubdirectory("headless-");
        var options = optionsForFolder(ownFolder.FullName);
        Options = options with { Time = options.Time as DrivenTime ?? new DrivenTime(), Seed = options.Seed ?? 1 };
        Log.Written += log.Enqueue;
        Runtime.Launch(Options);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public LaunchOptions Options { get; private set; }
    public DrivenTime Time => (DrivenTime)Options.Time;
    public IReadOnlyCollection<LogEntry> Entries => log;
    public IEnumerable<LogEntry> Errors => log.Where(entry => entry.Severity == LogSeverity.Error);

    public void ClearLog() => log.Clear();

    /// <summary>Quits and launches again on the same data folder and clock.</summary>
    public void Relaunch(Func<LaunchOptions, LaunchOptions>? change = null)
    {
        Runtime.Quit();
        Options = change?.Invoke(Options) ?? Options;
        Runtime.Launch(Options);
    }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            Runtime.Step(frameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and throws if that takes more than so many driven seconds.</summary>
    public void RunUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > limit)
                throw GaveUp(what);
            Step();
        }
    }

    /// <summary>Like <see cref="RunUntil"/>, but at the pace of real time, for work on other threads or sockets.</summary>
    public void WaitUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const int PauseMilliseconds = 2;
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > limit)
                throw GaveUp(what);
            Thread.Sleep(PauseMilliseconds);
            Step(frameSeconds: PauseMilliseconds / 1000f);
        }
    }

    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Pointer.Press(from);
        Step();
        var frames = Math.Max(1, Maths.RoundToInt(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        Pointer.Release(to);
        Step();
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Keyboard.Release(key);
        Step();
    }

    public virtual void Dispose()
    {
        Runtime.Quit();
        Log.Written -= log.Enqueue;
        if (Directory.Exists(ownFolder.FullName))
            ownFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    TimeoutException GaveUp(string what) =>
        new($"Gave up waiting for {what} in \"{Scenes.ActiveName}\".\n{string.Join('\n', Errors.Take(3))}");
}
