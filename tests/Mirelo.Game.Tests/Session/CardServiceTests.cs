/*
 * Tests the shared card functions without pressing any buttons: how amounts are shortened, which
 * card a pack deals next and how a won card is recorded. Win draws a card and saves it at once, so
 * a series of calls shows how each result depends on the cards won before it.
 */
using static Mirelo.Game.VariablesExtensions;

namespace Mirelo.Game.Tests;

public sealed class CardServiceTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999.6 becomes 1000 without a K, and 999,999 stays in
    /// thousands as 1000.0K. The sign is kept, and NaN gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(999.4f, "999")]
    [InlineData(999.6f, "1000")]
    [InlineData(1000, "1.0K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(2.5e6f, "2.5M")]
    [InlineData(-1000, "-1.0K")]
    [InlineData(-3e9f, "-3.0B")]
    [InlineData(1e12f, "1.0T")]
    [InlineData(float.NaN, "")]
    public void Amounts_are_shortened(float amount, string text) => Assert.Equal(text, Rounding(amount));

    /// <summary>
    /// Level 0 is owned from the start. Below legendary, levels 4 and 5 are passed over. With a top
    /// of 3 only 1 and 2 are free, so the third deal is a duplicate of 0. Legendary finds level 4
    /// in spite of a top of 1.
    /// </summary>
    [Theory]
    [InlineData(PackCardType.Any, 1000, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(PackCardType.LessThanLegendary, 1000, new[] { 1, 2, 3, 6, 7 })]
    [InlineData(PackCardType.LessThanLegendary, 3, new[] { 1, 2, 0 })]
    [InlineData(PackCardType.Legendary, 1, new[] { 4, 10 })]
    [InlineData(PackCardType.Heirloom, 1000, new[] { 5, 11 })]
    public void The_linear_album_deals_the_first_fitting_level_not_owned_and_then_a_duplicate(
        PackCardType kind, int top, int[] levels)
    {
        using var host = new GameHost().ReachHome();
        Assert.Equal(levels.Select(level => (3, 2, level)), levels.Select(_ => Win(kind, top)).ToList());
    }

    [Fact]
    public void The_character_album_deals_every_characters_first_level_before_any_second()
    {
        using var host = new GameHost(new Setup { Scene = new() { LinearProgression = false } }).ReachHome();
        // This leaves types 1 and 2 with three characters each, so the seventh deal is the first
        // to reach level 1.
        GameHost.Game.basketball_available = false;
        (int, int, int)[] expected = [(1, 0, 0), (2, 0, 0), (1, 1, 0), (2, 1, 0), (1, 2, 0), (2, 2, 0), (1, 0, 1)];
        Assert.Equal(expected, expected.Select(_ => Win(PackCardType.Any, 1000)).ToList());
    }

    [Theory]
    [InlineData("true", 2)]
    [InlineData("false", 1)]
    public void A_level_won_twice_is_a_second_copy_only_with_duplicates(string duplicates, int copies)
    {
        using var host = new GameHost($"DUPLICATES_ENABLED={duplicates}").ReachHome();
        var card = GameHost.Game.gameCardData;
        SaveCard(card, 4);
        SaveCard(card, 4);

        Assert.Equal(copies, GetCardType(card).cardAmount[4]);
        Assert.Equal(copies, GetUnlockedCardType(card).Count(copy => copy.cardLevel == 4));
        // Stays 2 in both cases, the starting card and level 4: a further copy does not count as
        // another card owned.
        Assert.Equal(2, GameHost.Save.cardsOwnedAmount);
    }

    static (int, int, int) Win(PackCardType kind, int maxLevel)
    {
        SetNewPackCard(kind, maxLevel, out _, out var type, out var id, out var level, out _);
        SaveCard(CardsManager.instance.Card(type, id), level);
        return (type, id, level);
    }
}
