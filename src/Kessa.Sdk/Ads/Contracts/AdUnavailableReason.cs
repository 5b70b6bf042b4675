namespace Kessa.Sdk.Ads;

/// <summary>Why an ad cannot be shown now.</summary>
public enum AdUnavailableReason
{
    Unknown,
    ModuleNotInitialized,
    RejectedByAdPolicy,
    AdNotLoaded,
    RejectedByAdProvider,
    AdLoading,
}
