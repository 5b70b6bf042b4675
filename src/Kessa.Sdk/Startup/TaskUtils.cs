/*
 * Lets callers leave a task unawaited without losing its failure, and wait for a condition by
 * polling it.
 */
namespace Kessa.Sdk.Startup;

/// <summary>Small operations on tasks.</summary>
public static class TaskUtils
{
    static readonly TimeSpan DefaultInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>Logs the failure of a task that nobody awaits.</summary>
    public static void ListenForErrors(this Task voidedTask) => voidedTask.ContinueWith(
        task => Log.Exception(task.Exception!.InnerException ?? task.Exception),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    public static Task WaitUntil(Func<bool> predicate, CancellationToken cancellationToken = default) =>
        WaitUntil(predicate, DefaultInterval, cancellationToken);

    /// <summary>
    /// Tests before the first delay, so a condition that already holds costs no wait. The token
    /// goes only to the delay, so cancelling doesn't interrupt a running predicate. A null
    /// predicate surfaces when the task is awaited.
    /// </summary>
    public static async Task WaitUntil(
        Func<bool> predicate, TimeSpan predicateInterval, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        while (!predicate())
            await Clock.Delay(predicateInterval, cancellationToken);
    }
}
