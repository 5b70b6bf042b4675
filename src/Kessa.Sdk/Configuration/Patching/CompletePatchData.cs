/*
 * Joins a patch to its source and fixes the priority at construction, from the patching
 * configuration in use at that moment; PatchApplier sorts by it.
 */
namespace Kessa.Sdk.Configuration;

/// <summary>A patch, with the source it came from and that source's priority.</summary>
public sealed class CompletePatchData(Patch patch, IPatchSource patchSource)
{
    public Patch Patch { get; } = patch ?? throw new ArgumentNullException(nameof(patch));
    public IPatchSource PatchSource { get; } = patchSource;
    public int Priority { get; } = PriorityOf(patchSource, Config.GetHandle<PatchingConfig>().Config);

    public Guid Guid => Patch.Guid;
    public IReadOnlyList<IPatchOperation> Operations => Patch.Operations;
    public string SourceName => PatchSource.GetType().Name;

    /// <summary>
    /// With the list [A, B], A gets 0 and B gets 1; an unlisted source gets -1 and sorts before
    /// both.
    /// </summary>
    static int PriorityOf(IPatchSource source, PatchingConfig config) =>
        config.UseAllPatchSources ? source.DefaultPatchPriority : config.IncludedPatchSources.IndexOf(source.GetType());
}
