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
