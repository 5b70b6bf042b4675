/*
 * Feeds the state that the ad policies judge by. The constructor subscribes to both full-screen
 * formats and to the analytics tracker, so it must run before the first ad or level that should
 * count; banner impressions are not recorded.
 */
using Kessa.Sdk.Analytics;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>Keeps the policies' game state up to date from the providers and the level events.</summary>
sealed class AdsGameStateController
{
    public AdsGameStateController(IRewardedAdProviderEvents rewardedEvents, IInterstitialAdProviderEvents interstitialEvents)
    {
        rewardedEvents.AdShown += _ => GameState.RecordImpression(AdType.RewardedVideo);
        interstitialEvents.AdShown += _ => GameState.RecordImpression(AdType.Interstitial);
        AnalyticsEventTracker.EventTracked += tracked =>
        {
            if (tracked is LevelCompleted)
                GameState.LevelCompletedCount++;
        };
    }

    public AdsGameState GameState { get; } = new(new RuntimeGameClock(), OnboardingSessionInfo.IsOnboardingSession);
}
