/*
 * Builds the names of the game's design events from the current level, card and results, and hands
 * them to Design or straight to the analytics library. Colons split a name into its parts. The
 * level travels either as the event's value or inside the name, so moving it changes what the
 * reports group by. RunnerLevelCompleted sends a whole batch, in which the optional features
 * appear only on levels that have them.
 */
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Mirelo.Game;

public sealed partial class Analytics
{
    /// <summary>
    /// The $ is needed although nothing is filled in, because Design takes a FormattableString and
    /// not a plain string.
    /// </summary>
    public void FirstTimeLaunch() => Design($"GameLaunched");

    /// <summary>
    /// The level is an index into the selected card's cardLevelData, so it must lie within that
    /// list.
    /// </summary>
    public void CardAnalytics(string eventName, int cardLevel)
    {
        var card = Game.gameCardData;
        Design($"{eventName}:{VariablesExtensions.GetCardType(card).cardName}_{card.cardLevelData[cardLevel].rarity}", Level);
    }

    /// <summary>
    /// The $ before the brace is literal text: a value of 12.5 is sent as CardStartingValue:$12.5.
    /// </summary>
    public void CardStartingValue(float cardValue) => Design($"CardStartingValue:${cardValue}", Level);

    public void RunnerLevelCompleted()
    {
        KessaTumbo.Analytics.LevelCompleted();
        Design($"Runner:PositiveGates:{Percent(Game.positiveGatesTriggered, Game.totalPositiveGates)}", Level);
        Design($"Runner:NegativeGates:{Percent(Game.negativeGatesTriggered, Game.totalNegativeGates)}", Level);
        if (Game.isLevelWithHandSkin)
            CollectableAnalytics("HandSkin", Game.hasCollectedHandSkin);
        if (Game.isLevelWithCardBackSkin)
            CollectableAnalytics("CardBackSkin", Game.hasCollectedCardBackdSkin);
        if (Game.isLevelWithColorGate)
            Design($"Runner:NewBackgroundGate:{YesOrNo(Game.hasPassedColorGate)}", Level);
        if (Game.isLevelWithUpgradeGate)
            Design($"Runner:NewCardGate:{YesOrNo(Game.hasPassedUpgradeGate)}");
        // Exact matches only: level 10 sends Level_achieved_10, level 11 sends nothing.
        if (levelsAttributionEvents.Contains(Level))
            SendAttribution($"Level_achieved_{Level}");
    }

    public void CollectableAnalytics(string eventName, bool collected) =>
        Design($"Runner:{eventName}:{YesOrNo(collected)}", Level);

    public void EOLStarted() => Design($"EOL_Start:{Level}");

    /// <summary>
    /// The format rounds to whole seconds, so 12.6 is written as 13.
    /// </summary>
    public void EOLCompleted(float duration) => Design($"EOL_Completed:{Level}:{duration:##}");

    public void EOLFailed(float duration) => Design($"EOL_Failed:{Level}:{duration:##}");

    public void BattlePrompt() => Design($"EOL_Suggested{Level}");

    // A battle comes after the level number has grown, so it is reported under the level before.
    public void BattleLevelStarted() => Design($"EOL_Start{Level - 1}");

    public void BattleFinish(bool hasWon, int time) => Design($"{(hasWon ? "EOL_Completed" : "EOL_Fail")}:{Level - 1}", time);

    public void TournamentAnalytics(string status) => Design($"Tournament:{status}:{Level - 1}");

    /// <summary>
    /// Each power becomes a name part of its own: 12, 30 and 7 give Tournament:Power:12:30:7.
    /// </summary>
    public void TournamentCardAnalytics(IEnumerable<int> powers) => Design($"Tournament:Power:{string.Join(':', powers)}");

    public void PlayerSpendMoney(string spendEvent) => Design($"MoneyUsed:{spendEvent}", Level);

    public void PlayerTotalMoney(float totalAmount) => Design($"MoneySaved:${totalAmount}", Level);

    public void PlayerGetMoney(string eventName, float amount) => Design($"MoneyEarned:{eventName}:{Maths.RoundToInt(amount)}");

    public void SuggestRewardAdAnalytics(string rewardName) => KessaTumbo.Analytics.RewardedAdSuggested(rewardName);

    public void ClaimedRewardAdAnalytics(string rewardName) => Design($"rewarded:{rewardName}");

    public void DailyMissionAnalytics(string missionType, string status) => Design($"DailyMission:{missionType}:{status}");

    /// <summary>
    /// The cast comes before the division, since 3 / 4 in integers would be 0 and not 75 percent. A
    /// level without such gates gives 0 instead of a division by zero.
    /// </summary>
    static int Percent(int passed, int total) => total == 0 ? 0 : Maths.RoundToInt((float)passed / total * 100);

    static string YesOrNo(bool answer) => answer ? "Yes" : "No";
}
