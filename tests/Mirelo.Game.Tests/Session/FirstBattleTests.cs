/*
 * Wins the first battle level and presses Next, then checks whether the restart leads to the card
 * pick or home; the battle is counted once in both cases.
 */
using static Mirelo.Playtest.GameHost;

namespace Mirelo.Game.Tests;

public sealed class FirstBattleTests
{
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, false)]
    public void The_restart_after_the_first_battle_level_enters_the_pick_once_if_the_version_and_the_cards_allow(
        int version, int cards, bool picks)
    {
        using var host = new GameHost(new Setup { Scene = new() { BattleVersion = version } }).ReachHome();
        var game = GameHost.Game;
        // Starts at 1 because the starting card is already owned: for three cards it adds two.
        for (var level = 1; level < cards; level++)
            VariablesExtensions.SaveCard(game.gameCardData, level);
        game.levelNo = game.first_battle_level + 1;
        game.HasWon = true;

        host.Press("Next");
        host.Run(1);

        Assert.Equal((picks, !picks, 1), (CanPress("Pick Card 0"), IsHome, Save.battleCount));
    }
}
