namespace Engine;

/// <summary>Calls other people's code, logging what it throws so that the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(static action => action?.Invoke(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Tells every listener, whatever the ones before it throw.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener);
    }

    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, argument);
    }

    public static void Raise<T1, T2>(Action<T1, T2>? listeners, T1 first, T2 second)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(static call => call.listener(call.first, call.second), (listener, first, second));
    }
}
