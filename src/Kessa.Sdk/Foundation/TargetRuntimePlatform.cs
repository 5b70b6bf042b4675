namespace Kessa.Sdk.Foundation;

/// <summary>The platform whose keys and identifiers the SDK uses.</summary>
public enum TargetRuntimePlatform
{
    Android,
    IOs,
    Unsupported,
}
