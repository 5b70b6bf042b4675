using Engine;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Foundation;

/// <summary>For work that nobody awaits.</summary>
public static class DetachedTasks
{
    /// <summary>Lets the task run on. A failure is logged (to the console by default); cancellation is silent.</summary>
    public static async void Forget(this Task task, ILogger? logger = null)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it already knows.
        }
        catch (Exception exception)
        {
            if (logger is null)
                Log.Exception(exception);
            else
                logger.LogError(exception);
        }
    }
}
