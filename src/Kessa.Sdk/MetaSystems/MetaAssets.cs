namespace Kessa.Sdk.MetaSystems;

/// <summary>The items that a game offers to packages which hand out rewards.</summary>
public abstract class MetaAssets
{
    public abstract void Initialize();
}

/// <summary>How packages which offer rewarded videos get the game to show one.</summary>
public interface IRewardVideoService
{
    void Show(string placementName, Action onRewarded);
}
