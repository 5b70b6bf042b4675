namespace KessaGames.Internal.KessaTumboExtensions;

/// <summary>What a <see cref="RewardedVideoButton"/> needs from a source of videos.</summary>
public interface IRewardedVideoService
{
    /// <summary>The reward's name and amount, and the placement.</summary>
    event Action<string, int, string>? OnRewardedVideoAdRewarded;

    event Action<bool>? OnRewardedVideoAdShowingChanged;
    event Action<bool>? OnRewardedVideoAvailabilityChanged;

    bool IsRewardedVideoAdAvailable { get; }
    bool IsRewardedVideoAdShowing { get; }

    void InformAdVideoSuggested(string placement);
    bool ShowRewardedVideo(string placement);
}

/// <summary>What an <see cref="InterstitialButton"/> needs from a source of interstitials.</summary>
public interface IInterstitialService
{
    bool TryShowInterstitial(string placement);
}
