namespace Kessa.Sdk.Configuration;

/// <summary>The order in which patch sources are applied.</summary>
[Config("sdk-config-patching", CanCreateManually = false, ProjectSettingsTabPath = "KESSA/Configuration/Remote Patching")]
public sealed class PatchingConfig
{
    /// <summary>Each source has its own default priority; otherwise its place in the list below is its priority.</summary>
    public bool UseAllPatchSources { get; set; } = true;

    /// <summary>Orders the sources without filtering them: one that is not listed is applied first.</summary>
    [KindOf(typeof(IPatchSource))]
    public List<Type?> IncludedPatchSources { get; set; } = [];
}
