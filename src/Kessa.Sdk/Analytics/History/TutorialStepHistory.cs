using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>The tutorial step under way, and the record of every step seen.</summary>
public sealed class TutorialStepHistory
{
    [JsonProperty] readonly Dictionary<int, TutorialStepAnalytics> _tutorialStepAnalytics = [];

    public int CurrentStepId { get; set; }

    public TutorialStepAnalytics GetOrCreate(int step) =>
        _tutorialStepAnalytics[step] = _tutorialStepAnalytics.GetValueOrDefault(step) ?? ImportLegacy(step);

    static TutorialStepAnalytics ImportLegacy(int step) => new()
    {
        StartedAt = CorePreferences.GetSeconds($"{CorePreferences.Prefix}tutorial_step_started_{step}_at_gameplay_seconds"),
        CompletedAt = CorePreferences.GetSeconds($"{CorePreferences.Prefix}tutorial_step_completed_{step}_at_gameplay_seconds"),
    };
}

/// <summary>When one tutorial step was started and completed.</summary>
public sealed class TutorialStepAnalytics : PlaySpan;
