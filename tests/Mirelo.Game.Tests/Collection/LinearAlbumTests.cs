/*
 * Covers the album of a card whose 54 levels form one ladder, shown six to a page. StartLinear
 * takes the save and tuning variables written as NAME=value, and the tests then page, unlock and
 * inspect by button. Offers describes the visible page with one letter a slot. Deck.pageNumber
 * holds the index of the page's first level, so slot 2 on page 6 is level 8.
 */
namespace Mirelo.Game.Tests;

public sealed class LinearAlbumTests : AlbumTest
{
    /// <summary>
    /// The button comes at level 2 and stays. The hint needs both the tutorial variable and level 2
    /// itself, so it is gone again at level 3.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(2, true, true, true)]
    [InlineData(2, false, true, false)]
    [InlineData(3, true, true, false)]
    public void The_album_is_introduced_at_level_two(int level, bool hasTutorial, bool hasButton, bool hasHint)
    {
        StartLinear(save => save.playerSaveData.levelNo = level,
            $"COLLECTION_TUTORIAL_AVAILABILITY={(hasTutorial ? "true" : "false")}");

        Assert.Equal((hasButton, hasHint), (GameHost.CanPress("Album"), Deck.collectionTutorial.IsActive));
        Assert.False(GameHost.CanPress("Next Character"));
    }

    /// <summary>
    /// The first three slots are owned and show dots. With progressive unlocking only the first
    /// locked slot of a page is V and the later ones are L, and the second page starts again with
    /// its own V. The sixth slot is G while gems are enabled and otherwise follows the video rule.
    /// Without video offers only G is left.
    /// </summary>
    [Theory]
    [InlineData("...VVG", "VVVVVG")]
    [InlineData("...VLG", "VLLLLG", "UNLOCK_OF_CARDS_RV_PROGRESSIVE=true")]
    [InlineData("...VVV", "VVVVVV", "GEMS_HAND_CARD_ENABLED=false")]
    [InlineData("...VLL", "VLLLLL", "GEMS_HAND_CARD_ENABLED=false", "UNLOCK_OF_CARDS_RV_PROGRESSIVE=true")]
    [InlineData(".....G", ".....G", "UNLOCK_CARD_RV_AVAILABILITY=false")]
    public void Locked_levels_are_offered_as_tuned(string firstPage, string secondPage, params string[] variables)
    {
        StartLinear(save => save.Own(1, 1, 1), variables);

        Press("Album");
        Assert.Equal(firstPage, Offers());
        Press("Next Page");
        Assert.Equal(secondPage, Offers());
    }

    [Fact]
    public void A_page_shows_copies_tiers_and_what_the_collection_is_worth()
    {
        // Own returns the saved card, so the tier of its second level can be set in the same step.
        StartLinear(save => save.Own(2, 1).cardColor[1] = 2);
        Press("Album");

        // The count is of levels, not copies: two copies of one level and one of another make 2,
        // not 3.
        Assert.Equal(("2/54", "$266"), (Deck.cardsCollectedText.Text, Deck.netWorthText.Text));
        // Only a level with more than one copy has a label, so a single copy and a locked level
        // both give null.
        Assert.Equal(["x2", null, null], Deck.characterCards.Take(3).Select(slot => slot.FindInChildren<WorldLabel>()?.Text));
        // Tier 2 shows background 1, because the stored tiers are one ahead of the list's indexes.
        Assert.Same(Deck.cardColorBackgrounds[1], Card(1).Materials[1]!.GetTexture(MaterialProperty.GlowTexture));
        Assert.Equal(Deck.pickedCardData.cardLevelData[2].lockedLevelMaterials, Card(2).Materials);
    }

    [Fact]
    public void The_album_rests_the_course_as_it_opens_and_holds_its_picture_until_opaque()
    {
        StartLinear(_ => { });
        // Kept before the album opens, because the same camera must be found switched off and
        // later on again.
        var course = Camera.Main!;

        Host.Press("Album");
        Host.Step(2);
        // Two frames in, the course is no longer drawn and the held picture stands in for it.
        // Releasing the picture before the album is opaque would leave nothing behind it.
        Assert.Equal((false, true), (course.Enabled, Display.IsPictureHeld));
        Host.Run(0.6f);
        Assert.False(Display.IsPictureHeld);

        Press("Back");
        Assert.True(course.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Paging_ends_on_the_last_page_or_on_coming_soon(bool isComingSoon)
    {
        StartLinear(_ => { }, $"CARD_PAGE_COMING_SOON_ENABLED={(isComingSoon ? "true" : "false")}");
        Press("Album");
        Assert.False(GameHost.CanPress("Previous Page"));

        // Eight presses of six levels lead from 0 to 48, the last page of 54 levels. Only with
        // coming soon enabled is there one more page to go to.
        Press([.. Enumerable.Repeat("Next Page", 8)]);
        Assert.Equal((48, isComingSoon), (Deck.pageNumber, GameHost.CanPress("Next Page")));
        if (isComingSoon)
        {
            // Coming soon has no cards, so the press on card 0 must not begin an inspection.
            Press("Next Page", "Inspect Card 0");
            Assert.Equal((true, "......", false), (Deck.comingSoonImage.IsActive, Offers(), Deck.isInspecting));
            Assert.False(GameHost.CanPress("Next Page"));
            // Coming soon does not count as a page of levels: going back from it shows 48 again,
            // and only the next press reaches 42.
            Press("Previous Page");
            Assert.Equal((48, "VVVVVG"), (Deck.pageNumber, Offers()));
        }

        Press("Previous Page");
        Assert.Equal(42, Deck.pageNumber);
    }

    [Fact]
    public void Levels_unlocked_by_video_and_by_gems_survive_a_relaunch()
    {
        // An heirloom costs 200 gems, so 399 pays for one and leaves 199, one short of the second.
        StartLinear(save => save.playerSaveData.gems = 399);
        Press("Album", "Next Page", "Unlock Card 1", "Skip Rewarded Ad");
        // A skipped ad unlocks nothing, so slot 1 keeps its offer.
        Assert.Equal("VVVVVG", Offers());

        WatchVideo("Unlock Card 2");
        Press("Unlock Heirloom");
        Assert.Equal("VV.VV.", Offers());
        Press("Next Page");
        Assert.False(GameHost.CanPress("Unlock Heirloom"));

        Host.Relaunch();
        Host.ReachHome();
        Assert.Equal(199, Game.gems);
        // Level 0 is unlocked from the start. The others are slots 2 and 5 of the second page, 6 +
        // 2 and 6 + 5.
        Assert.Equal([0, 8, 11], Shown.cardsUnlocked.Index().Where(level => level.Item).Select(level => level.Index));
    }

    [Fact]
    public void An_inspected_card_turns_with_a_swipe_and_goes_back_to_its_place()
    {
        StartLinear(save => save.Own(2));
        Press("Album");
        var slot = Deck.characterCards[0];
        // The place is noted before the first inspection, as it is where the card must return to
        // after both looks.
        var (place, body) = (slot.LocalPosition, slot.GetChild("Body"));

        Press("Inspect Card 0");
        Assert.Equal(CollectionDeck.InspectionPosition, slot.LocalPosition);
        Assert.Equal(0, Card(0).Materials[1]!.GetFloat(MaterialProperty.OverlayBlend), 0.01);
        Assert.False(GameHost.CanPress("Inspect Card 1"));

        Host.Drag(new(300, 640), new(400, 640));
        // The drag of 100 to the right turns the card from 180 to about 130 degrees. The overlay
        // of material 1 goes from 0 to 1 with the turn, while that of material 2 stays at 0.
        Assert.InRange(body.LocalAngles.Y, 125, 135);
        Assert.Equal(1, Card(0).Materials[1]!.GetFloat(MaterialProperty.OverlayBlend));
        Assert.Equal(0, Card(0).Materials[2]!.GetFloat(MaterialProperty.OverlayBlend));

        // The second look begins while the card is still on its way back.
        Press("Close Card", "Inspect Card 0", "Close Card");
        // The second look starts from a point in mid-flight. Had the deck taken that point for the
        // card's place, the card would end up beside its slot.
        Assert.Equal(0, Vector3.Distance(place, slot.LocalPosition), 0.001);
        Assert.Equal(180, body.LocalAngles.Y, 0.1);
        Assert.Equal("x2", slot.FindInChildren<WorldLabel>()?.Text);

        Press("Back");
        Assert.True(GameHost.IsHome);
        // The album films with a camera of its own, so the camera tagged as main must be the
        // current one again after closing.
        Assert.Equal(Camera.MainTag, Camera.Main?.Owner.Tag);
    }
}
