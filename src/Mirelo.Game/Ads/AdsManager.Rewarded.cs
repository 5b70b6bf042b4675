/*
 * Runs rewarded videos from the button press to the reward. The public methods name a kind of
 * video and pass it to Request, which grants the reward at once when rewarded ads are off, or else
 * remembers the kind and shows the video. The rewarded callback then grants what was remembered.
 * One request is pending at a time, held in _currentRv, while _rvCurrentlyPlaying turns away
 * further requests.
 */
using Kessa.Sdk;
using KessaGames.KessaTumbo;

namespace Mirelo.Game;

public sealed partial class AdsManager
{
    RewardVideoType _currentRv;
    bool _rvCurrentlyPlaying;

    public void ShopButtonsRewardVideo(string rewardName)
    {
        if (rewardName == "value")
            Request(RewardVideoType.ShopButtonValue);
        else if (rewardName == "resell")
            Request(RewardVideoType.ShopButtonResell);
        else if (!AreRewardedVideosOn)
            LogWhenDebugging("Reward Ads Disabled");
    }

    public void SellMultiplierButton() => Request(RewardVideoType.SellMultiplier);

    public void BattleCollectMultiplierButton() => Request(RewardVideoType.BattleCollect);

    public void CharacterSelectRewardVideo() => Request(RewardVideoType.CharacterSelect);

    public void CharacterLevelUnlockRewardVideo() => Request(RewardVideoType.UnlockCardLevel);

    public void ClaimPackNewCharacterRewardVideo() => Request(RewardVideoType.ClaimPackNewCharacter);

    public void UnlockExtraBattleCardRewardVideo() => Request(RewardVideoType.UnlockExtraBattleCard);

    public void OpenSecondPackRewardVideo() => Request(RewardVideoType.OpenSecondPack);

    public void GetKeysRewardVideo() => Request(RewardVideoType.GetCofferKeys);

    public void UnlockHandSkinRewardVideo() => Request(RewardVideoType.UnlockHandSkin);

    public void UnlockCardBackSkinRewardVideo() => Request(RewardVideoType.UnlockCardBackSkin);

    public void UpgradeGateRewardVideo() => Request(RewardVideoType.UpgradeGate);

    public void StartRvStreamRewardVideo() => Request(RewardVideoType.StartRvStream);

    public void TournamentReviveRv() => Request(RewardVideoType.TournamentRevive);

    public void CardUpgradeRv() => Request(RewardVideoType.CardUpgrade);

    static void ShowRewardedVideo(string placementName)
    {
        // The high-value video needs both switches and an ad that is ready; the SDK is asked only
        // when both switches are on.
        if (Game.hva_ads && Game.hva_rewards && Sdk.IsHighValueRewardedVideoAdAvailable())
            Sdk.ShowHighValueRewardedVideoAd(placementName + HighValueSuffix);
        else
            Sdk.ShowRewardedVideoAd(placementName);
    }

    void Request(RewardVideoType type)
    {
        // A request refused here grants nothing and leaves the pending kind as it was.
        if (_rvCurrentlyPlaying)
        {
            Log.Warning("Rewarded video currently playing");
            return;
        }

        if (!AreRewardedVideosOn)
        {
            RewardOf(type).Grant();
            LogWhenDebugging("Reward Ads Disabled");
            return;
        }

        // Stored before the video is shown, because the callback doesn't say which kind was
        // watched.
        _currentRv = type;
        // An SDK that is still starting drops the request without an answer, which would leave the guard up for good.
        _rvCurrentlyPlaying = CanShowRewardedVideo;
        // Stops the hand at the gate while the video runs; the rewarded callback sets it going
        // again.
        if (type == RewardVideoType.UpgradeGate)
            PlayerController.instance.speed = 0;
        ShowRewardedVideo(RewardOf(type).Placement);
    }

    void OnRewardVideoRewarded(VideoAdReward reward, AdInfo info)
    {
        var type = _currentRv;
        // Cleared before the grant, so a second callback for the same video finds None and pays
        // nothing, and a request made by the grant itself isn't blocked or wiped.
        _currentRv = RewardVideoType.None;
        _rvCurrentlyPlaying = false;
        if (type is not (RewardVideoType.None or RewardVideoType.FromButton))
        {
            RewardOf(type).Grant();
            if (type == RewardVideoType.UpgradeGate)
                PlayerController.instance.speed = PlayerController.RunningSpeed;
            Log.Info($"Video reward completed: {reward}");
        }

        // Reset on any rewarded callback, even one that found nothing pending.
        Game.timeSinceLastVideoAd = 0;
    }

    // The reward stays pending: a network may report it after the close. A hand stopped for an unpaid gate video
    // waits for the player's next touch.
    void OnRewardVideoEnded(AdInfo info) => _rvCurrentlyPlaying = false;
}
