/*
 * Plays several levels in a row through a simulated player. The pace test samples three counters
 * after each level and judges the resulting history, while the endurance test asserts nothing
 * itself and runs eight levels under each temper and set of tuning variables.
 */
namespace Mirelo.Game.Tests;

/// <summary>A short slice of what the playtest does at length. The player itself fails on any error or stuck screen.</summary>
public sealed class LongPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACarefulPlayerKeepsThePace(int seed)
    {
        using var host = new GameHost(new Setup { Seed = seed });
        var player = new Player(host, Temper.Careful, seed);
        var history = new List<(int Cards, int Packs, int Battles)>();
        // Level 0 plays nothing, so index 0 holds the starting state and index n the state after n
        // levels, eleven entries in all.
        for (var level = 0; level <= 10; level++)
        {
            player.PlayLevels(level == 0 ? 0 : 1);
            var cards = VariablesExtensions.GetCardType(GameHost.Game.gameCardData).cardsUnlocked.Count(isOwned => isOwned);
            history.Add((cards, GameHost.Game.packsOpened, GameHost.Game.battlesLevelNo));
        }

        // Pairing the history with itself shifted by one gives ten steps, and at least six of them
        // must add an unlocked card.
        Assert.InRange(history.Zip(history.Skip(1)).Count(pair => pair.Second.Cards > pair.First.Cards), 6, 10);
        // The index equals the number of levels played, so the first pack has to be opened during
        // the third level. Without one FindIndex gives -1, which fails too.
        Assert.Equal(3, history.FindIndex(after => after.Packs > 0));
        Assert.InRange(history.FindIndex(after => after.Battles > 0), 1, 8);
    }

    [Theory]
    [InlineData(Temper.Careless, "")]
    [InlineData(Temper.Monkey, "")]
    [InlineData(Temper.Monkey, "UI_RE_DESIGN=true TOURNAMENT_PROGRESSION=true")]
    [InlineData(Temper.Careful, "CARDS_IN_CARD_PACK=2000000000 PLAYER_SPEED=1.0e30")]
    [InlineData(Temper.Careless, "PLAYER_SPEED=-5.0")]
    [InlineData(Temper.Careless, "GAME_VALUES_MULTIPLIER=-1")]
    [InlineData(Temper.Careless, "PLAYER_SPEED=NaN TOUCH_SENSITIVITY=NaN")]
    public void NobodyGetsStuck(Temper temper, string variables)
    {
        // Splitting an empty string would otherwise yield one empty variable instead of none.
        using var host = new GameHost(variables.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        new Player(host, temper).PlayLevels(8);
    }
}
