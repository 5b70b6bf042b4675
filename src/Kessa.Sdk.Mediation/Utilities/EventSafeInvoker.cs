using Kessa.Sdk.Logging;

namespace Kessa.Sdk.MediationMax;

/// <summary>Raises an event so that a subscriber's failure is logged and never reaches the mediation client.</summary>
static class EventSafeInvoker
{
    public static void SafeInvoke(Action? subscribers, ILogger logger)
    {
        try
        {
            subscribers?.Invoke();
        }
        catch (Exception exception)
        {
            logger.LogError(exception, null);
        }
    }

    public static void SafeInvoke<T>(Action<T>? subscribers, T argument, ILogger logger) =>
        SafeInvoke(() => subscribers?.Invoke(argument), logger);

    public static void SafeInvoke<T1, T2>(Action<T1, T2>? subscribers, T1 first, T2 second, ILogger logger) =>
        SafeInvoke(() => subscribers?.Invoke(first, second), logger);
}
