using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Adds properties to every event sent to the collection service. Every concrete one is found by type.</summary>
public interface IPropertiesProvider
{
    Dictionary<string, object?> GetProperties();
}

/// <summary>The game's user properties, with the player's level and ad counts.</summary>
public sealed class AnalyticsUserPropertiesProvider : IPropertiesProvider
{
    public Dictionary<string, object?> GetProperties()
    {
        var analytics = KessaTumbo.Analytics;
        var level = analytics.Database.LevelHistory.Find(analytics.CurrentLevelId);
        return new(analytics.GetUserProperties().ToDictionary(pair => pair.Key, object? (pair) => pair.Value))
        {
            ["kessa_current_level"] = analytics.CurrentLevelId,
            ["kessa_rv_watched_count"] = analytics.RewardedAdsWatched,
            ["kessa_is_watched_count"] = analytics.InterstitialAdsWatched,
            ["kessa_previous_wins"] = level?.PreviousWins ?? 0,
            ["kessa_level_attempts"] = level?.Attempts ?? 0,
        };
    }
}
