using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.ZarnikConfiguration;

/// <summary>Turns the remote parameters that are bound to configuration properties into patches of the catalog.</summary>
public sealed class SplitrunPatchSource : IPatchSource
{
    BindingsRegistry? _bindingsRegistry;
    string? _configHash;

    public int DefaultPatchPriority => 10;
    public Guid PatchGuid { get; private set; }

    public void Initialize()
    {
        Zarnik.Config.ConfigUpdated += OnConfigUpdated;
        _bindingsRegistry = new BindingsRegistry(
        [
            .. Config.GetHandle<SplitrunBindingsConfig>().Config.Bindings,
            .. Config.GetHandle<SplitrunConfig>().Config.ConfigBindings,
        ]);
    }

    public Task<Patch> ReadPatchAsync() => Task.FromResult(new Patch(PatchGuid, CreateOperations()));

    public void Deinitialize()
    {
        Zarnik.Config.ConfigUpdated -= OnConfigUpdated;
        _bindingsRegistry = null;
    }

    IEnumerable<IPatchOperation> CreateOperations()
    {
        foreach (var binding in _bindingsRegistry?.SortedBindings ?? [])
        {
            if (Zarnik.Config.DvrDatabase.Raw.TryGet(binding.SplitrunVariableName, out var parameter))
                yield return new MergePatchOperation(binding.ConfigId, binding.PropertyPath, parameter.Value);
        }
    }

    void OnConfigUpdated()
    {
        var hash = Zarnik.Config.SegmentationIdentifiers.ConfigHash;
        if (hash == _configHash)
            return;

        _configHash = hash;
        PatchGuid = Guid.NewGuid();
        Config.RequestCatalogUpdate();
    }
}
