namespace Kessa.Sdk.Configuration;

/// <summary>Delivers changes to the catalog. Every implementation is found and created when the configuration starts.</summary>
public interface IPatchSource
{
    /// <summary>Higher priorities are applied later, and so win.</summary>
    int DefaultPatchPriority { get; }

    /// <summary>Identifies the patch that the source would deliver now.</summary>
    Guid PatchGuid { get; }

    void Initialize();

    Task<Patch> ReadPatchAsync();

    void Deinitialize();
}
