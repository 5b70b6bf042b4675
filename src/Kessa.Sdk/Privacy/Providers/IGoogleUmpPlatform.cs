namespace Kessa.Sdk.Privacy;

/// <summary>The consent platform as its provider needs it on any operating system.</summary>
public interface IGoogleUmpPlatform
{
    Task Initialize();
    bool HasCollectedConsent();

    /// <summary>One digit per purpose, "1" where the player agreed.</summary>
    string? GetVendorConsents();

    Task CollectConsent();
    Task OpenConsentManagement();
    ConsentRequirement GetConsentCollectionRequirement();
    bool IsConsentManagementRequired();
}
