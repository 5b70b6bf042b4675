/*
 * Tests the rewards screen: the hint that points to it, the cabinets with the owned figures, and
 * the posters. Saves are prepared as in the album tests, and the screen is read through
 * RewardsDeck.instance. Scrolling is measured by the height of the cabinet root, which Swipe
 * moves.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game.Tests;

public sealed class RewardsDeckTests : AlbumTest
{
    /// <summary>
    /// Looked up on each use, because the hint test relaunches the game halfway and must then read
    /// the new deck.
    /// </summary>
    static RewardsDeck Rewards => RewardsDeck.instance;

    static float Height => Rewards.rewardCabinet.LocalPosition.Y;

    /// <summary>
    /// The button needs level 5 and the variable. The hint needs six owned levels as well, so five
    /// are one short.
    /// </summary>
    [Theory]
    [InlineData(5, 6, "true", true, true)]
    [InlineData(5, 5, "true", true, false)]
    [InlineData(4, 6, "true", false, false)]
    [InlineData(5, 6, "false", false, false)]
    public void The_hint_waits_for_a_full_set(int level, int owned, string isAvailable, bool hasButton, bool hasHint)
    {
        StartLinear(save =>
        {
            save.playerSaveData.levelNo = level;
            save.Own([.. Enumerable.Repeat(1, owned)]);
        }, $"REWARD_AVAILABILITY={isAvailable}");
        Assert.Equal((hasButton, hasHint), (GameHost.CanPress("Rewards"), Rewards.rewardTutorial.IsActive));
        if (!hasHint)
            return;

        // Opening the screen once uses up the hint, and the relaunch shows that this was saved.
        Press("Rewards");
        Host.Relaunch();
        Host.ReachHome();
        Assert.False(Rewards.rewardTutorial.IsActive);
    }

    [Fact]
    public void The_cabinets_hold_the_owned_figures_and_scroll_between_the_first_and_the_last()
    {
        StartLinear(save => save.Own(1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1));
        // Opened twice, since filling the cabinets again must not add to them: doubled figures
        // would read 222000.
        Press("Rewards", "Back", "Rewards");

        var cabinets = Rewards.rewardCabinet.FindAllInChildren<RewardCabinet>();
        // One cabinet for six levels gives 54 / 6 = 9. Level 11 is the sixth of the second
        // cabinet, hence 000001.
        Assert.Equal(9, cabinets.Count);
        Assert.Equal(["Fernfox 111000", "Inkaboo 000001"], cabinets.Take(2).Select(cabinet =>
            $"{cabinet.characterName.Text} {string.Concat(cabinet.rarityHolders.Select(holder => holder.Children.Count))}"));

        // The first cabinet is already at its stop, so a swipe the other way leaves the height at
        // 0.
        Swipe(900, 300);
        Assert.Equal(0, Height, 0.01);
        Swipe(300, 830);
        Assert.InRange(Height, 3, 4);
        // A swipe of 530 moves 3 to 4, so nine of 600 would pass 28 if the last cabinet did not
        // stop them.
        for (var swipe = 0; swipe < 9; swipe++)
            Swipe(300, 900);
        Assert.Equal(28, Height, 0.01);
        Assert.True(GameHost.IsHome);
    }

    [Fact]
    public void A_poster_is_revealed_when_its_character_is_complete()
    {
        StartCharacters(save =>
        {
            save.Own(CardType.Beast, 0, 1, 1, 1, 1, 1, 1);
            // One missing level, the third, is enough to keep this character's poster locked.
            save.Own(CardType.Beast, 1, 1, 1, 0, 1, 1, 1);
        });
        Press("Rewards");

        var group = CardsManager.instance.androidCardsDataList[(int)CardType.Beast];
        var beasts = group.cardsData.ConvertAll(card => card.cardInformation);
        Assert.Equal(
            [group.themeRewardPoster, beasts[0].cardPosterUnlocked[0], .. beasts[1..].Select(beast => beast.cardPosterLocked[0])],
            Rewards.rewardPoster.FindInChildren<MeshRenderer>()!.Materials);
    }

    void Swipe(float from, float to)
    {
        Host.Drag(new(360, from), new(360, to));
        // Gives the scrolling time to come to rest before the height is read.
        Host.Run(1.5f);
    }
}
