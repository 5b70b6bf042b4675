/*
 * Keeps objects in order of the game time at which they are due, and Run destroys those whose time
 * has come.
 */
namespace Engine;

/// <summary>Objects waiting to be destroyed at the end of a frame.</summary>
static class Destruction
{
    /// <summary>
    /// Order breaks ties, so that objects due together go first come, first served.
    /// </summary>
    static readonly PriorityQueue<SceneObject, (double Due, long Order)> queue = new();
    static long order;

    public static void Schedule(SceneObject item, float delay) => queue.Enqueue(item, (Clock.PreciseTime + delay, order++));

    public static void Run()
    {
        while (queue.TryPeek(out _, out var priority) && priority.Due <= Clock.PreciseTime)
            queue.Dequeue().DestroyNow();
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => queue.Clear();
}
