using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>When something was started and first completed, in gameplay seconds.</summary>
public abstract class PlaySpan
{
    public long? StartedAt { get; set; }
    public long? CompletedAt { get; set; }

    [JsonIgnore] public bool IsStarted => StartedAt.HasValue;
    [JsonIgnore] public bool IsCompleted => CompletedAt.HasValue;
    [JsonIgnore] public long Duration => Math.Max(CompletedAt - StartedAt ?? 0, 0);
}
