namespace Kessa.Sdk.Splitrun;

/// <summary>Switches for testing against the service; they are sent with every request.</summary>
public sealed class DebugOptions
{
    public bool ForceConfigRefresh { get; set; }
    public bool ShowUserAttributesWarnings { get; set; }
}
