namespace Kessa.Sdk.Analytics;

/// <summary>The client of the game-metrics partner, which takes design, progression and resource events.</summary>
public interface IGameMetricsClient
{
    void Initialize();
    void SetSubmissionEnabled(bool enabled);
    void SetCustomDimension(int number, string value);
    void SendDesign(string name, float value);
    void SendProgression(ProgressionStatus status, string name, int score);
    void SendResource(ResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId);
    void SendError(ErrorSeverity severity, string message);
}
