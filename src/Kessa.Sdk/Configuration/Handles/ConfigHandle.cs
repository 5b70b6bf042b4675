/*
 * Keeps two records, the one in use and the latest one received. NotifyConfigChange stores the
 * newer one and raises the event, but readers of Config see it only after UpdateConfig copies it
 * over.
 */
using Engine;

namespace Kessa.Sdk.Configuration;

/// <inheritdoc cref="IConfigHandle{T}"/>
public sealed class ConfigHandle<T>(T config) : IConfigHandle<T>, INotifyConfigChanged
{
    T _latestConfig = config;

    public event Action? UpdateAvailable;

    public T Config { get; private set; } = config;
    public bool IsUpToDate { get; private set; } = true;

    public void UpdateConfig()
    {
        Config = _latestConfig;
        IsUpToDate = true;
    }

    public void NotifyConfigChange(object? newConfig)
    {
        try
        {
            // A record of another type leaves the handle untouched: no flag, no event.
            _latestConfig = (T)newConfig!;
        }
        catch (InvalidCastException exception)
        {
            Log.Warning($"Failed to notify config change.\n{exception}");
            return;
        }

        // Cleared before the event, so a subscriber that calls UpdateConfig inside it ends with
        // the flag true.
        IsUpToDate = false;
        try
        {
            UpdateAvailable?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
