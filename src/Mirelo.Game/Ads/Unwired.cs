using Mirelo.Game;

namespace Mirelo.Unwired;

/// <summary>Grants whose screens are still to come. A real class or method of the same name takes over by itself.</summary>
static class Grants
{
    public static void RewardUpgrades(this CardController card, string name) { }
    public static void RewardSellMultiplier(this CardController card) { }
    public static void UpgradeCardLevel(this CardController card) { }
    public static void DowngradeCardLevel(this CardController card) { }
    public static void RvUpgradeLinearCardLevel(this CardController card, int level) { }
    public static void OpenSecondPack(this CardPackManager packs) { }
    public static void OpenSpecialPack(this CardPackManager packs, PackCardType type, int cards, int maxLevel) { }
    public static void GetKeysReward(this CofferManager coffers) { }
}

sealed class EolController : SceneSingleton<EolController>
{
    public void SetCardPlacement() { }
}

sealed class BattleController : SceneSingleton<BattleController>
{
    public void RewardBattleCollectMultiplier() { }
    public void UnlockCard() { }
}

sealed class BattleTournament : SceneSingleton<BattleTournament>
{
    public void ReviveFunction() { }
}

sealed class CardPackController : SceneSingleton<CardPackController>
{
    public void ClaimNewCharacter() { }
}
