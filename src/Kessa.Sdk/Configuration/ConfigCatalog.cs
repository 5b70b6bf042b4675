/*
 * Holds the catalog as JSON and turns an entry into a new record each time one is asked for. Load
 * has to come before UpdateAsync, which reads the patches of all sources, applies them and
 * remembers their guids. Those guids then tell whether a later update has anything new to do.
 */
using Kessa.Sdk.Foundation;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Configuration;

/// <summary>The JSON of every record by config id: the shipped file, with all the patches of this run merged in.</summary>
public sealed class ConfigCatalog(ICatalogProvider catalogProvider, IPatchSource[] patchSources)
{
    readonly JsonSerializer _serializer = JsonSerializer.Create(ConfigSerializerSettings.JsonSerializerSettings);
    HashSet<Guid> _appliedPatchGuids = [];
    JObject? _catalogJson;
    bool _isCatalogUpdateInProgress;

    public void Load()
    {
        var text = catalogProvider.GetCatalog();
        _catalogJson = string.IsNullOrEmpty(text) ? [] : SdkJson.Parse<JObject>(text);
    }

    public T? GetConfig<T>() where T : class => (T?)GetConfig(typeof(T));

    /// <summary>
    /// Null when nothing is loaded, or when the entry is missing or no JSON object.
    /// </summary>
    public object? GetConfig(Type type) =>
        _catalogJson?[ConfigInfo.GetConfigAttribute(type).Id] is JObject entry ? entry.ToObject(type, _serializer) : null;

    public bool IsUpdatePossible() => !_isCatalogUpdateInProgress && AreNewPatchesAvailable();

    /// <summary>
    /// Compares as sets: applied {A, B} against sources {B, A} is nothing new, while {A, C} is.
    /// </summary>
    public bool AreNewPatchesAvailable() => !_appliedPatchGuids.SetEquals(patchSources.Select(source => source.PatchGuid));

    public async Task<PatchingResult> UpdateAsync()
    {
        var catalog = _catalogJson ?? throw new InvalidOperationException("The catalog has not been loaded.");
        // An overlapping call reports no changes instead of patching twice.
        if (_isCatalogUpdateInProgress)
            return new PatchingResult(catalog, new HashSet<string>());

        _isCatalogUpdateInProgress = true;
        try
        {
            var patches = await Task.WhenAll(patchSources.Select(ReadPatchAsync));
            var result = PatchApplier.ApplyPatches(catalog, patches, new PatchingReport());
            // Set only after the patches are applied, so a failed update can be tried again.
            _appliedPatchGuids = [.. patches.Select(patch => patch.Guid)];
            return result;
        }
        finally
        {
            _isCatalogUpdateInProgress = false;
        }
    }

    static async Task<CompletePatchData> ReadPatchAsync(IPatchSource source) =>
        new(await source.ReadPatchAsync(), source);
}
