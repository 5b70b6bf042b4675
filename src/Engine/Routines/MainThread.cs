using System.Collections.Concurrent;

namespace Engine;

/// <summary>The thread that runs frames. Awaits begun on it resume on it, once a frame.</summary>
public static class MainThread
{
    static FrameContext context = new();
    static SynchronizationContext? displaced;
    static int threadId = Environment.CurrentManagedThreadId;

    public static SynchronizationContext Context => context;
    public static int Id => threadId;
    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Runs an action on a later turn of the main thread. Safe from any thread.</summary>
    public static void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    /// <summary>Each launch has its own queue, so work left over from the last one never runs.</summary>
    internal static void Open()
    {
        context = new FrameContext();
        Claim();
    }

    internal static void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        if (SynchronizationContext.Current == context)
            return;
        displaced = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    internal static void Close()
    {
        if (SynchronizationContext.Current == context)
            SynchronizationContext.SetSynchronizationContext(displaced);
    }

    internal static void RunPosted() => context.Run();

    sealed class FrameContext : SynchronizationContext
    {
        readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

        public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;

        public void Run()
        {
            // Only what was posted before now: a loop that yields must not hold the frame for ever.
            for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
                Guard.Run(static work => work.Callback(work.State), work);
        }
    }
}
