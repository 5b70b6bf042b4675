namespace Kessa.Sdk.Configuration;

/// <summary>Makes handles, and gives all those of one type the same new record.</summary>
public sealed class ConfigHandleSource
{
    readonly WeakHandleStore _handleStore = new();

    public ConfigHandle<T> GetHandle<T>(Func<T> getConfig)
    {
        var handle = new ConfigHandle<T>(getConfig());
        _handleStore.Add(handle);
        return handle;
    }

    public void NotifyConfigChanged(Type type, Func<object?> getConfig)
    {
        if (!_handleStore.TryGet(type, out var handles))
            return;

        var config = getConfig();
        foreach (var handle in handles)
            handle.NotifyConfigChange(config);
    }
}
