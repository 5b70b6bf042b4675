/*
 * Carries a reward's placement, name and amount unchanged, copied from an IAdReward or given
 * directly, with "default" as the placement when none is passed.
 */
using Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

/// <summary>What the player earned by watching a rewarded video.</summary>
public sealed class VideoAdReward(string? placementName, string rewardName, int rewardAmount)
{
    public VideoAdReward(IAdReward reward)
        : this(reward.AdPlacementName, reward.Name, reward.Amount)
    {
    }

    public VideoAdReward(string rewardName, int rewardAmount)
        : this("default", rewardName, rewardAmount)
    {
    }

    public string getRewardName() => rewardName;

    public int getRewardAmount() => rewardAmount;

    /// <summary>
    /// Null if the IAdReward had no placement; ToString then gives, for example, " : coins : 5".
    /// </summary>
    public string? getPlacementName() => placementName;

    public override string ToString() => $"{placementName} : {rewardName} : {rewardAmount}";
}
