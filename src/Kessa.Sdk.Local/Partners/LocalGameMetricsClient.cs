/*
 * Records game-metrics calls as text that Calls exposes. Designs, progressions, errors and
 * resources go through Submit, which drops them while submission is off; initialization and custom
 * dimensions go straight to Record and are kept either way.
 */
using Kessa.Sdk.Analytics;

namespace Kessa.Sdk.Local;

/// <summary>Stands in for the game-metrics partner.</summary>
public sealed class LocalGameMetricsClient : LocalPartnerClient, IGameMetricsClient
{
    public bool IsSubmitting { get; private set; } = true;

    public void Initialize() => Record($"initialize");
    public void SetSubmissionEnabled(bool enabled) => IsSubmitting = enabled;
    public void SetCustomDimension(int number, string value) => Record($"dimension {number} {value}");
    public void SendDesign(string name, float value) => Submit($"design {name} {value}");
    public void SendProgression(ProgressionStatus status, string name, int score) =>
        Submit($"progression {status} {name} {score}");
    public void SendError(ErrorSeverity severity, string message) => Submit($"error {severity} {message}");

    public void SendResource(ResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId) =>
        Submit($"resource {flowType} {currency} {amount} {itemType}/{itemId}");

    /// <summary>
    /// Takes the unformatted string so that Record can format it with the invariant culture: 0.5
    /// stays 0.5 even where the system writes 0,5.
    /// </summary>
    void Submit(FormattableString call)
    {
        if (IsSubmitting)
            Record(call);
    }
}
