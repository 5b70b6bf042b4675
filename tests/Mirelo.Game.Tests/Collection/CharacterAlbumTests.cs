/*
 * Plays the character album through its buttons: where it opens, buying and selecting, the video
 * offer, turning a card, and the arrows beside the hand. A test prepares a save through
 * StartCharacters, presses buttons by name and then reads the deck, the money or the carried card.
 * Characters are compared as pairs of type and id, so the results hold across a relaunch. Where a
 * moment in mid-flight matters, the test uses Host.Press and runs the frames itself.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game.Tests;

public sealed class CharacterAlbumTests : AlbumTest
{
    /// <summary>
    /// Reads the controller anew on each use, so it follows a switch or a relaunch. A result kept
    /// in a variable stays the pair it was.
    /// </summary>
    static (CardType, int) Carried => Identity(CardController.instance.cardData);

    /// <summary>
    /// At level 5 the album opens on the carried Beast 1 itself. The level 4 rows expect id 0 of a
    /// type other than the carried one, and never Basketball when that tab is missing.
    /// </summary>
    [Theory]
    [InlineData(5, CardType.Beast, true, CardType.Beast, 1)]
    [InlineData(4, CardType.Basketball, true, CardType.Beast, 0)]
    [InlineData(4, CardType.Monster, true, CardType.Basketball, 0)]
    [InlineData(4, CardType.Beast, false, CardType.Monster, 0)]
    [InlineData(4, CardType.Monster, false, CardType.Beast, 0)]
    public void It_opens_on_the_carried_character_except_on_the_first_visit(
        int level, CardType carried, bool hasBasketball, CardType type, int id)
    {
        StartCharacters(save =>
        {
            save.playerSaveData.levelNo = level;
            // Id 1 is carried so that the id 0 expected at level 4 cannot be mistaken for the
            // carried card.
            save.Carry(carried, 1);
            save.Own(1);
        }, hasBasketball);
        Press("Album");

        Assert.Equal((type, id), Identity(Deck.pickedCardData));
        // The type's number is used as the tab's index, so the tabs must stand in the order of
        // CardType. Assert.Single also fails when no tab is lit or when two are.
        Assert.Same(Deck.categoryTabs[(int)type], Assert.Single(Deck.categoryTabs, tab => tab.IsOn));
        Assert.Equal(hasBasketball, GameHost.CanPress("Basketball"));
    }

    [Fact]
    public void A_character_is_bought_with_money_and_carried_once_it_is_selected()
    {
        StartCharacters(save => save.playerSaveData.currency = 2500);
        Press("Album", "Monsters", "Unlock Card 3", "Skip Rewarded Ad", "Buy Character");

        // The skipped ad must leave level 3 at zero, while the purchase brings one copy of the
        // first level for 500 of the 2500. Buying alone does not change the carried card, which is
        // still Beast 0.
        Assert.Equal([1, 0, 0, 0, 0, 0], Shown.cardAmount);
        Assert.Equal((2000, (CardType.Beast, 0)), (Game.currency, Carried));

        Press("Next Page");
        Assert.Equal("$2.0K", Deck.selectButtonTypes[2].GetInChildren<Label>().Text);
        Assert.False(GameHost.CanPress("Buy Character"));

        Press("Previous Page");
        WatchVideo("Unlock Card 3");
        // Offers gives one letter a slot and a dot where nothing is offered. Slot 0 was bought and
        // slot 3 came from the video, hence two dots and 2 of 6.
        Assert.Equal((".VV.VV", "2/6"), (Offers(), Deck.cardsCollectedText.Text));

        Press("Select");
        Assert.False(Deck.cardCollectionPanel.IsActive);
        // The relaunch shows that the money and the selection were saved, not just held in memory.
        Host.Relaunch();
        Host.ReachHome();
        Assert.Equal((2000, (CardType.Monster, 0)), (Game.currency, Carried));
    }

    [Fact]
    public void Without_the_money_offer_a_video_grants_the_character_and_closes_the_album()
    {
        StartCharacters(_ => { }, variables: "STREAM_UNLOCK_MONEY=false");
        Press("Album", "Next Page");
        WatchVideo("Unlock Character");

        Assert.Equal((CardType.Beast, 1), Carried);
        Assert.Equal((true, 1), (Shown.cardsUnlocked[0], Shown.cardAmount[0]));
        // Exactly one saved copy may have id 1, so a grant that was stored twice would fail here.
        Assert.Single(GameHost.Save.savedCards.CopiesOf(CardType.Beast), copy => copy.cardId == 1);
        Assert.True(GameHost.IsHome && GameHost.CanPress("Album"));
        Assert.False(Deck._collectionDeckCamera.IsActive);
    }

    [Fact]
    public void Leaving_coming_soon_by_a_tab_brings_the_page_back_and_its_cards_can_be_turned()
    {
        StartCharacters(_ => { });
        // The album starts on Beast 0 and a type has three characters, so two presses reach Beast
        // 2 and the third reaches the coming soon page.
        Press("Album", "Next Page", "Next Page", "Next Page");
        Assert.True(Deck.comingSoonImage.IsActive);

        Press("Monsters", "Inspect Card 4");
        Host.Drag(new(400, 640), new(300, 640));

        Assert.Equal((CardType.Monster, 0), Identity(Deck.pickedCardData));
        Assert.True(Card(4).Owner.IsActive);
        // A card at rest stands at 180 degrees. Dragging 100 to the left adds about 50, which
        // gives 230.
        Assert.InRange(Deck.inspectedCard!.GetChild("Body").LocalAngles.Y, 225, 235);
    }

    [Fact]
    public void The_page_is_filmed_sharp_while_its_cards_face_it_and_smoothed_while_a_turned_one_flies_back()
    {
        StartCharacters(save => save.Own(0));
        var camera = Deck._collectionDeckCamera.Get<Camera>();
        Press("Album");
        var onOpening = camera.SmoothsEdges;

        Press("Inspect Card 0");
        Host.Drag(new(400, 640), new(300, 640));
        // Run for only 0.1 seconds after the press, so the smoothing is read while the turned card
        // is still flying. The further 0.6 seconds let it land.
        Host.Press("Close Card");
        Host.Run(0.1f);
        var onTheWayBack = camera.SmoothsEdges;
        Host.Run(0.6f);

        Assert.Equal((false, true, false), (onOpening, onTheWayBack, camera.SmoothsEdges));
    }

    [Theory]
    [InlineData("Next Character", CardType.Beast, 2, CardType.Monster, 1, CardType.Basketball, 1)]
    [InlineData("Previous Character", CardType.Basketball, 1, CardType.Monster, 1, CardType.Beast, 2)]
    public void The_arrows_beside_the_hand_go_round_the_owned_characters(
        string arrow, CardType first, int firstId, CardType second, int secondId, CardType third, int thirdId)
    {
        StartCharacters(save =>
        {
            // The characters are saved in another order than the arrows visit them, so the round
            // cannot simply follow the order of the save.
            save.Own(CardType.Basketball, 1, 1);
            save.Own(CardType.Beast, 2, 1);
            save.Own(CardType.Monster, 1, 1);
        });

        // The fourth press must come back to Beast 0, the starting character, which closes the
        // round. Beast 1 is not owned and is passed over in both directions.
        foreach (var expected in new[] { (first, firstId), (second, secondId), (third, thirdId), (CardType.Beast, 0) })
        {
            Press(arrow);
            Assert.Equal(expected, Carried);
        }

        Assert.True(GameHost.IsHome);
    }

    [Fact]
    public void A_run_started_during_the_switch_keeps_its_card_and_runs_on()
    {
        StartCharacters(save => save.Own(CardType.Monster, 1, 1));
        var before = Carried;
        Host.Press("Next Character");
        // No frames are run between the arrow and the tap, so the run starts while the switch is
        // still under way. The switch must then be dropped, not finished during the run.
        Host.Tap(GameHost.OpenRoad);
        Host.Run(1);

        Assert.Equal(before, Carried);
        var along = PlayerController.instance.Owner.Position.Z;
        Host.Run(1);
        Assert.True(PlayerController.instance.Owner.Position.Z > along + 1);
    }
}
