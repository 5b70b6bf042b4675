
/*
 * Defines the kinds of rewarded video and what each one pays. RewardOf maps a kind to its
 * placement name and a Grant action; the request uses the name to show the video, and the action
 * runs once the reward is due. Controllers are looked up inside the actions, so asking for a name
 * touches none of them. The public fields carry the details that a kind alone can't express.
 */
namespace Mirelo.Game;

public sealed partial class AdsManager
{
    public enum RewardVideoType
    {
        /// <summary>
        /// Means that nothing is pending. RewardOf throws for it and for FromButton, so neither may
        /// be passed to Request, and the rewarded callback filters out both.
        /// </summary>
        None,
        FromButton,
        ShopButtonValue,
        ShopButtonResell,
        SellMultiplier,
        BattleCollect,
        CharacterSelect,
        UnlockCardLevel,
        ClaimPackNewCharacter,
        UnlockExtraBattleCard,
        OpenSecondPack,
        GetCofferKeys,
        UnlockHandSkin,
        UnlockCardBackSkin,
        UpgradeGate,
        StartRvStream,
        TournamentRevive,
        CardUpgrade,
    }

    // Written by the requester just before its request.
    public int handSkinNumber;
    /// <summary>
    /// These numbers are read when the reward is granted, not when it is requested, so they must
    /// keep their values until the video has paid out.
    /// </summary>
    public int cardBackSkinNumber;
    public int upgradeGateLinearLevel;

    /// <summary>
    /// Raises the level first and places the card afterwards. The gate's reward raises a level
    /// without this placing step.
    /// </summary>
    static void GrantCardUpgrade()
    {
        CardController.instance.UpgradeCardLevel();
        EolController.instance.SetCardPlacement();
    }

    (string Placement, Action Grant) RewardOf(RewardVideoType type) => type switch
    {
        RewardVideoType.ShopButtonValue => ("Start Value Upgrade Button", () => CardController.instance.RewardUpgrades("value")),
        RewardVideoType.ShopButtonResell =>
            ("Resell Price Upgrade Button", () => CardController.instance.RewardUpgrades("resell")),
        RewardVideoType.SellMultiplier => ("Sell Multiplier Button", () => CardController.instance.RewardSellMultiplier()),
        RewardVideoType.BattleCollect =>
            ("Battle Winnings Multiplier Button", () => BattleController.instance.RewardBattleCollectMultiplier()),
        RewardVideoType.CharacterSelect => ("Locked Card Pick", () => CollectionDeck.instance.SelectCharacter(true)),
        RewardVideoType.UnlockCardLevel => ("Unlocked Card Level", () => CollectionDeck.instance.UnlockCardLevelReward()),
        RewardVideoType.ClaimPackNewCharacter => ("Card Claim From Pack", () => CardPackController.instance.ClaimNewCharacter()),
        RewardVideoType.UnlockExtraBattleCard => ("Unlock Extra Battle Card", () => BattleController.instance.UnlockCard()),
        RewardVideoType.OpenSecondPack => ("Open Second Pack", () => CardPackManager.instance.OpenSecondPack()),
        RewardVideoType.GetCofferKeys => ("Get Coffer Keys", () => CofferManager.instance.GetKeysReward()),
        RewardVideoType.UnlockHandSkin => ("Unlock Hand Skin", () => PlayerController.instance.UnlockHandSkin(handSkinNumber)),
        RewardVideoType.UnlockCardBackSkin =>
            ("Unlock Card Back Skin", () => PlayerController.instance.UnlockCardBackSkin(cardBackSkinNumber)),
        RewardVideoType.UpgradeGate => ("Door Upgrade", GrantGateUpgrade),
        RewardVideoType.StartRvStream => ("Start Rv Card Unlock Reward", () => StartRv.instance.RewardStartRvCard()),
        RewardVideoType.TournamentRevive => ("Tournament Revive Rv", () => BattleTournament.instance.ReviveFunction()),
        RewardVideoType.CardUpgrade => ("Card Upgrade Rv", GrantCardUpgrade),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This kind of video has no reward."),
    };

    /// <summary>
    /// The level left in upgradeGateLinearLevel counts only under linear progression; otherwise the
    /// gate gives the ordinary card upgrade and the field is ignored.
    /// </summary>
    void GrantGateUpgrade()
    {
        if (Game.linear_progression)
            CardController.instance.RvUpgradeLinearCardLevel(upgradeGateLinearLevel);
        else
            CardController.instance.UpgradeCardLevel();
    }
}
