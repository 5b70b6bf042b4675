using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.ZarnikConfiguration;

/// <summary>The bindings that come with the SDK's own features.</summary>
[Config("sdk-split-run-bindings", IsReadOnly = true, CanCreateManually = false)]
public sealed class SplitrunBindingsConfig
{
    public List<ConfigBinding?> Bindings { get; set; } = [];
}

/// <summary>The bindings that the game adds.</summary>
[Config("sdk-split-run", ProjectSettingsTabPath = "KESSA/Split-run/Patch Source")]
public sealed class SplitrunConfig
{
    public List<ConfigBinding?> ConfigBindings { get; set; } = [];
}
