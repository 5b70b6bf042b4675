/*
 * Defines the kinds, answers and settings that the privacy classes pass to one another.
 */
namespace Kessa.Sdk.Privacy;

public enum ConsentKind { TermsAndConditions, Tracking, AboveRequiredAge, AdsTailoring }

public enum ConsentStatus { NotDetermined, Denied, Restricted, Granted }

public enum ConsentRequirement { Unknown, Required, NotRequired }

/// <summary>
/// The values are compared by size: a setting of 0 is reached at both moments, 10 only at the later
/// one.
/// </summary>
public enum AttPopupTiming { BeforeAdsTailoringConsent = 0, AfterAdsTailoringConsent = 10 }

/// <summary>
/// Its members are ordered differently from ConsentStatus, so convert by name and never by cast.
/// </summary>
public enum AttAuthorizationStatus { Authorized, Denied, NotDetermined, Restricted }

public readonly record struct Consent(ConsentKind Kind, ConsentStatus Status);

public sealed record DataProcessorConsent(string Name, bool Consent);

public static class ConsentStatusExtensions
{
    /// <summary>Only a refusal withholds consent: a question that was never put counts as agreed.</summary>
    public static bool CountsAsConsent(this ConsentStatus status) =>
        status is ConsentStatus.Granted or ConsentStatus.NotDetermined;
}
