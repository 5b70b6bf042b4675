using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.Ads;

/// <summary>Where the dummy ads take the place of the mediation package.</summary>
[Config("sdk-ads-ad-provider-selection")]
public sealed class AdProviderSelectionConfig
{
    public bool ForceDummyAdsInEditor { get; set; } = true;
    public bool ForceDummyAdsOnDevice { get; set; }
}
