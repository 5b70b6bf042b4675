namespace Kessa.Sdk.Startup;

/// <summary>Raises an event so that a listener that throws is logged and the others still run.</summary>
static class Listeners
{
    public static void Raise(Action? listeners) => Each(listeners, listener => listener());

    public static void Raise<T>(Action<T>? listeners, T value) => Each(listeners, listener => listener(value));

    public static void Each<TListener>(TListener? listeners, Action<TListener> call) where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
