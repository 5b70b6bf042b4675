/*
 * Settles a finished battle and pays out its prize. EndBattle compares the hit counters, then
 * settles a single battle here or hands the outcome to BattleTournament. A single win leaves its
 * prize in winningAmount and opens the winning panel; Collect later pays that amount, times a
 * multiplier.
 */
namespace Mirelo.Game;

public sealed partial class BattleController
{
    public float winningAmount;
    public SceneObject winningCurrencyPanel = null!;
    public SceneObject claimButton = null!, noThanksButton = null!, claimButtonFree = null!;

    public void CollectButtonFunction(bool isFree)
    {
        if (isFree)
            Collect(multiplier: 1);
        else
            AdsManager.instance.BattleCollectMultiplierButton();
    }

    public void RewardBattleCollectMultiplier() => Collect(Game.rewardSellMultiplier);

    void EndBattle()
    {
        // A tie counts as a win for the player.
        var isWon = playerHitCounter >= npcHitCounter;
        if (Game.battle_version is 1 or 2)
            SettleSingleBattle(isWon);
        else if (isWon)
            BattleTournament.instance.RoundWinning();
        else
            BattleTournament.instance.LosingRound();
    }

    void SettleSingleBattle(bool isWon)
    {
        var isFirst = Game.battlesLevelNo++ == 0;
        if (isFirst || isWon)
        {
            // The first battle pays its fixed reward even when lost. Later wins scale with level
            // and hits: level 10 with 3 hits gives 10 * 0.5 * 3000 = 15,000.
            winningAmount = isFirst ? Game.first_battle_reward : Game.levelNo * 0.5f * (playerHitCounter * 1000);
            Game.winningsAmount = winningAmount;
            claimButtonFree.SetActive(isFirst);
            claimButton.SetActive(!isFirst);
            noThanksButton.SetActive(!isFirst);
            winningCurrencyPanel.SetActive(true);
        }
        else
        {
            Game.HasLost = true;
        }
        Analytics.instance.BattleFinish(isFirst || isWon, battleTime);
    }

    void Collect(int multiplier)
    {
        // The open panel doubles as the mark of an unpaid prize, so a second call pays nothing.
        if (!winningCurrencyPanel.ActiveSelf)
            return;
        winningCurrencyPanel.SetActive(false);
        Game.HasWon = true;
        Game.currency += winningAmount * multiplier;
        SaveManager.instance.Save();
        Run(MainCanvas.instance.CurrencyTextAnimation());
    }
}
