namespace Kessa.Sdk.Analytics;

/// <summary>An event that the game names itself, with up to five qualifiers and a score.</summary>
public sealed class DesignEvent(string eventName, DesignDimensions? dimensions = null)
    : AnalyticsEvent(Analytics.EventCategory.design_event)
{
    readonly string?[] _keys = [dimensions?.Key1, dimensions?.Key2, dimensions?.Key3, dimensions?.Key4, dimensions?.Key5];
    readonly float? _score = dimensions?.Score;

    public override string EventName => eventName;

    public override Dictionary<string, object?> GetData()
    {
        var data = new Dictionary<string, object?>();
        for (var i = 0; i < _keys.Length; i++)
        {
            if (!string.IsNullOrEmpty(_keys[i]))
                data[$"key{i + 1}"] = _keys[i];
        }

        if (_score is { } score)
            data["score"] = score;
        return data;
    }

    public override (string Name, float Value) ToGameAnalyticsFormat() =>
        (string.Join(':', _keys.Where(key => !string.IsNullOrEmpty(key)).Prepend(eventName)), _score ?? 0);
}

/// <summary>The optional qualifiers and score of a design event.</summary>
public sealed record DesignDimensions(
    string? Key1 = null, string? Key2 = null, string? Key3 = null, string? Key4 = null, string? Key5 = null, float? Score = null);
