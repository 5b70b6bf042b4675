/*
 * Gives the steps of a rewarded video their event classes. The plain steps use the name that
 * LevelAdEvent builds, such as "Rewarded:Opened:shop:7", while the first-reward events replace it
 * with a name without the level and send the play time as the value.
 */
namespace Kessa.Sdk.Ads;

/// <summary>A step in the life of a rewarded video.</summary>
public abstract class RewardedAdEvent(string? placementName, int levelId, string step)
    : LevelAdEvent(placementName, AdsAnalytics.RewardedVideoAdTypeName, levelId, $"Rewarded:{step}");

public sealed class RewardedAdSuggested(string? placement, int level) : RewardedAdEvent(placement, level, "Suggested");

public sealed class RewardedAdOpened(string? placement, int level) : RewardedAdEvent(placement, level, "Opened");

/// <summary>
/// The step is "Failed" here, whereas the interstitial counterpart uses "ShowFailed".
/// </summary>
public sealed class RewardedAdShowFailed(string? placement, int level) : RewardedAdEvent(placement, level, "Failed");

public sealed class RewardedAdTaken(string? placement, int level) : RewardedAdEvent(placement, level, "Taken");

public sealed class RewardedAdClosed(string? placement, int level) : RewardedAdEvent(placement, level, "Closed");

/// <summary>The first reward of a placement, with the play time it took to get there.</summary>
public abstract class RewardedAdFirstTaken(string placement, int level, long gameplaySeconds, string step)
    : RewardedAdEvent(placement, level, step)
{
    readonly string _name = $"Rewarded:{step}:{placement}";

    public long GameplaySeconds { get; } = gameplaySeconds;

    /// <summary>
    /// A first reward for "shop" after 90 seconds of play gives ("Rewarded:FirstWatched:shop", 90).
    /// The long becomes a float, which is exact up to 16,777,216 seconds.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => (_name, GameplaySeconds);
}

public sealed class RewardedAdFirstTakenEver(string placement, int level, long gameplaySeconds)
    : RewardedAdFirstTaken(placement, level, gameplaySeconds, "FirstWatched");

/// <summary>
/// The step differs from that of the first reward ever, so the two stay apart when one view raises
/// both.
/// </summary>
public sealed class RewardedAdFirstTakenSession(string placement, int level, long gameplaySeconds)
    : RewardedAdFirstTaken(placement, level, gameplaySeconds, "FirstWatchedSession");
