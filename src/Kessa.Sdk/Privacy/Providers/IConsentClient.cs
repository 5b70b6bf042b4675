namespace Kessa.Sdk.Privacy;

/// <summary>The consent platform: it knows the region's rules, shows the forms and keeps the answer between launches.</summary>
public interface IConsentClient
{
    /// <summary>The preference in which the platform stores the answer, as the ad industry expects.</summary>
    const string PurposeConsentsKey = "IABTCF_PurposeConsents";

    /// <summary>Unknown until <see cref="UpdateAsync"/> has succeeded.</summary>
    ConsentRequirement Requirement { get; }

    bool HasAnswer { get; }

    Task UpdateAsync();
    Task ShowFormIfRequiredAsync();
    Task ShowOptionsFormAsync();
}

public enum ConsentError { Other, Network }

/// <summary>A failure that the consent platform reported.</summary>
public sealed class ConsentException(ConsentError error, string message) : Exception(message)
{
    public ConsentError Error { get; } = error;
}
