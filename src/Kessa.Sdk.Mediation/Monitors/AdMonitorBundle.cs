using System.Runtime.CompilerServices;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.MediationMax;

/// <summary>All monitors of a format, as their provider sees them. No operation ever fails.</summary>
interface IAdMonitorBundle
{
    Task Initialize();
    Task<bool> ValidateAdLoadAsync(string adUnitId);
    void AdLoadConsumed(string adUnitId);
}

/// <summary>The monitors of a full-screen format.</summary>
interface IFullScreenAdMonitorBundle : IAdMonitorBundle
{
    Task BeforeAdLoadAsync(string adUnitId);
    bool ValidateAdCanShow(string adUnitId);
}

/// <summary>The ways to fan a hook out to every monitor. One that fails is logged and counts as having agreed.</summary>
abstract class AdMonitorBundle<TMonitor>(IEnumerable<TMonitor> monitors, ILogger logger)
{
    readonly List<TMonitor> _monitors = [.. monitors];

    protected async Task AwaitEach(Func<TMonitor, Task> call, [CallerMemberName] string hook = "")
    {
        foreach (var monitor in _monitors)
        {
            try
            {
                await call(monitor);
            }
            catch (Exception exception)
            {
                LogFailure(hook, exception);
            }
        }
    }

    protected void TellEach(Action<TMonitor> call, [CallerMemberName] string hook = "")
    {
        foreach (var monitor in _monitors)
        {
            try
            {
                call(monitor);
            }
            catch (Exception exception)
            {
                LogFailure(hook, exception);
            }
        }
    }

    protected async Task<bool> AllAgreeAsync(Func<TMonitor, Task<bool>> ask, [CallerMemberName] string hook = "")
    {
        var verdict = true;
        await AwaitEach(async monitor => verdict &= await ask(monitor), hook);
        return verdict;
    }

    protected bool AllAgree(Func<TMonitor, bool> ask, [CallerMemberName] string hook = "")
    {
        var verdict = true;
        TellEach(monitor => verdict &= ask(monitor), hook);
        return verdict;
    }

    /// <summary>Runs the monitors side by side and logs the first failure in list order.</summary>
    protected async Task SafeWhenAll(Func<TMonitor, Task> call, [CallerMemberName] string hook = "")
    {
        // The async lambda turns a monitor that throws at once into a failed task, so the later ones still start.
        var running = _monitors.ConvertAll(async Task (monitor) => await call(monitor));
        Exception? firstFailure = null;
        foreach (var task in running)
        {
            try
            {
                await task;
            }
            catch (Exception exception)
            {
                firstFailure ??= exception;
            }
        }

        if (firstFailure is not null)
            logger.LogError($"Error while calling {typeof(TMonitor).Name}.{hook}", firstFailure);
    }

    void LogFailure(string hook, Exception exception) =>
        logger.LogError($"Exception while calling {typeof(TMonitor).Name}.{hook}", exception);
}
