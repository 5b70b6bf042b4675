/*
 * Checks the album when it is used to choose three cards for a battle: which taps count, how
 * copies run out, and when the battle begins. OpenPick puts the album into that state without
 * playing a course, and Picks and Game.battleCards show the outcome. The last test gets there by
 * playing instead.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game.Tests;

public sealed class BattlePickTests : AlbumTest
{
    /// <summary>
    /// Only the first battlePickCardsCount entries are current picks, so the rest are left out.
    /// </summary>
    static string Picks => string.Concat(Deck.battleCards.Take(Deck.battlePickCardsCount).Select(card => card.cardLevel));

    [Theory]
    [InlineData(false, new[] { 1, 1, 1 }, "0051", "01")]
    [InlineData(false, new[] { 2, 1 }, "000", "00")]
    [InlineData(false, new[] { 3, 1 }, "0001", "000")]
    [InlineData(true, new[] { 2, 1, 1, 1 }, "531", "002")]
    [InlineData(true, new[] { 1, 1, 0, 1 }, "33521", "031")]
    [InlineData(true, new[] { 0, 0, 0, 3 }, "0333", "333")]
    public void Only_free_copies_are_picked_and_the_first_battle_fixes_what_it_can(
        bool isGuided, int[] copies, string taps, string picks)
    {
        StartLinear(save => save.Own(copies), $"TOURNAMENT_TUTORIAL={(isGuided ? "true" : "false")}");
        OpenPick();
        // The tutorial shows only when it is switched on and a level 0 copy is there.
        Assert.Equal(isGuided && copies[0] > 0, Deck.battlePickCardsTutorial.IsActive);

        foreach (var slot in taps)
            Host.Press($"Pick Card {slot}");

        // With one copy each of levels 0 to 2, taps 0, 0, 5, 1 give 01: the second 0 has no copy
        // left and 5 is not owned. Three picks are the limit, so 0001 gives 000. When guided, taps
        // 5, 3, 1 still end as 002.
        Assert.Equal(picks, Picks);
        Assert.Equal(picks.Length, Deck.battlePickedCards.Count);
    }

    [Fact]
    public void A_second_after_the_third_pick_the_battle_starts_with_cards_from_any_page()
    {
        StartLinear(save => save.Own(0, 1, 0, 0, 0, 0, 0, 2));
        var battles = GameHost.Save.battleCount;
        OpenPick();
        Assert.False(GameHost.CanPress("Back"));
        // Six dots: no slot offers an unlock or shows a lock while cards are being picked.
        Assert.Equal("......", Offers());

        Press("Pick Card 1", "Next Page", "Pick Card 1", "Pick Card 1");
        // Press has let 0.6 seconds go by since the third pick, which must not yet be enough to
        // start the battle.
        Assert.Equal(battles, GameHost.Save.battleCount);
        Assert.Equal(Deck.battlePickedCardsPositions, Deck.battlePickedCards.Select(card => card.Position));

        Host.RunUntil(() => CardController.instance.battleLoadingScreen.IsActive, limit: 0.6f);
        Assert.Equal(battles + 1, GameHost.Save.battleCount);
        // Slot 1 is card 1 on the first page and card 7 on the second. Power is one more than the
        // index, hence 2, 8 and 8.
        Assert.Equal([2, 8, 8], Game.battleCards.Select(card => card.power));
    }

    [Fact]
    public void Each_character_keeps_its_own_count_of_copies()
    {
        StartCharacters(save =>
        {
            save.Own(CardType.Beast, 1, 1);
            save.Own(CardType.Monster, 0, 1);
        }, hasBasketball: false);
        OpenPick();

        // The second tap finds no copy left of the first beast, so the three picks come from three
        // different characters.
        Press("Pick Card 0", "Pick Card 0", "Next Page", "Pick Card 0", "Monsters", "Pick Card 0");

        Assert.Equal([(1, 0), (1, 1), (2, 0)], Game.battleCards.Select(card => (card.cardType, card.cardId)));
    }

    [Fact]
    public void A_player_without_three_cards_is_sent_on_instead()
    {
        // One copy each of two cards makes two, one short of a hand.
        StartLinear(save => save.Own(1, 1));
        OpenPick();

        Assert.False(GameHost.CanPress("Pick Card 0"));
        Host.ReachHome();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_battle_is_reached_through_the_pick_by_playing(bool isLinear)
    {
        Start(new SceneValues { BattleVersion = 2, LinearProgression = isLinear }, save =>
        {
            // Replaces the level 9 that Start has set, so that the first battle still lies ahead.
            // One copy and two more make just the three cards needed.
            save.playerSaveData.levelNo = 4;
            save.Own(1, 0, 0, 2);
        });

        // Passing level 5 ends the play as well, so a missed battle fails the check below instead
        // of going on.
        new Player(Host).PlayUntil(() => Scenes.ActiveName == SceneNames.Battle || Game.levelNo > 5);

        Assert.Equal((SceneNames.Battle, 3), (Scenes.ActiveName, Game.battleCards.Count));
    }

    void OpenPick()
    {
        // The state is set before the album opens, so the deck opens with the game already in
        // battle mode.
        Game.playingState = GameManager.PlayingState.Battling;
        Deck.OpenBattlePickCollectionDeck();
        Host.Run(0.5f);
    }
}
