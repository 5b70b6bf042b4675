/*
 * Hands out records and handles that read from the catalog. Initialize loads the shipped catalog,
 * starts the patch sources and runs the first update; later requests update only when the set of
 * patches has changed and no update is running. After each update the handles of the changed types
 * are told and given a way to read their new record.
 */
using Engine;
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Configuration;

/// <summary>Loads the catalog, runs its updates and tells the handles whose records changed. Main thread only.</summary>
public sealed class ConfigService : IConfigService
{
    readonly ConfigHandleSource _configHandleSource = new();
    readonly IPatchSource[] _patchSources;
    readonly ConfigCatalog _configCatalog;

    public ConfigService(ICatalogProvider catalogProvider, IEnumerable<IPatchSource> patchSources)
    {
        // Config passes a lazy query that creates the sources, so it is run just once; the service
        // and the catalog must share the same instances.
        _patchSources = [.. patchSources];
        _configCatalog = new ConfigCatalog(catalogProvider, _patchSources);
    }

    public event Action? Initialized;

    /// <summary>Raised after every completed update, whether or not it changed a record.</summary>
    public event Action? CatalogUpdated;

    public bool IsInitialized { get; private set; }

    public async Task Initialize()
    {
        if (IsInitialized)
            return;

        _configCatalog.Load();
        // Set before the sources start, since they take handles then and reading a record would
        // throw otherwise.
        IsInitialized = true;
        foreach (var source in _patchSources)
            source.Initialize();
        await UpdateCatalog();
        Raise(Initialized, "Error invoking Initialized event.\n");
    }

    public void Deinitialize()
    {
        foreach (var source in _patchSources)
            source.Deinitialize();
        IsInitialized = false;
    }

    public IConfigHandle<T> GetHandle<T>() where T : class => _configHandleSource.GetHandle(GetConfig<T>);

    /// <returns>A freshly read record; the code's defaults when the catalog has none.</returns>
    public T GetConfig<T>() where T : class
    {
        ThrowIfNotInitialized();
        return _configCatalog.GetConfig<T>() ?? Activator.CreateInstance<T>();
    }

    public void RequestCatalogUpdate() => UpdateIfPossible().Forget();

    internal async Task UpdateCatalog()
    {
        var result = await _configCatalog.UpdateAsync();
        // An id without a known type gives null, which OfType drops.
        foreach (var type in result.ModifiedConfigIds.Select(ConfigInfo.GetConfigType).OfType<Type>())
            _configHandleSource.NotifyConfigChanged(type, () => _configCatalog.GetConfig(type));
        Raise(CatalogUpdated, "Error invoking CatalogUpdated event: ");
    }

    async Task UpdateIfPossible()
    {
        ThrowIfNotInitialized();
        if (!_configCatalog.IsUpdatePossible())
            return;

        // A failed request is logged here, whereas a failure in the first update reaches the
        // caller of Initialize.
        try
        {
            await UpdateCatalog();
        }
        catch (Exception exception)
        {
            Log.Error($"Error updating catalog: {exception}");
        }
    }

    void ThrowIfNotInitialized()
    {
        if (!IsInitialized)
            throw new InvalidOperationException("ConfigService is not initialized.");
    }

    /// <summary>
    /// A throwing subscriber is logged and does not fail the update, but those subscribed after it
    /// are not called.
    /// </summary>
    static void Raise(Action? subscribers, string failureText)
    {
        try
        {
            subscribers?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(failureText + exception);
        }
    }
}
