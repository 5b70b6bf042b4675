using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>The attribution events that are sent every time, rather than at milestones.</summary>
public static class AttributionEvents
{
    public static void TrackRewardedWatched() => KessaTumbo.Bridge.TrackAttributionEvent("rv_watched");

    public static void TrackInterstitialWatched() => KessaTumbo.Bridge.TrackAttributionEvent("is_watched");

    public static void TrackLevelCompleted(int levelId) =>
        KessaTumbo.Bridge.TrackAttributionEvent("level_completed", new Dictionary<string, object?> { ["level_id"] = levelId });
}
