/*
 * Follows card packs from the full bar through tearing, the choice on each card and the second
 * pack to the battle offer. AtAFullBar brings a player with two opened packs to the Open button,
 * and Open tears the pack and stops at its first card; tests that need no single step let a Player
 * do the rest. Pack shows the pack on screen and Record what the album kept, and the tests compare
 * the two. Several also require that no error was logged.
 */
using Mirelo.Playtest.Habits;
using static Mirelo.Playtest.GameHost;

namespace Mirelo.Game.Tests;

public sealed class PackTests
{
    static CardPackController Pack => CardPackController.instance;

    static CardVariables Record => VariablesExtensions.GetCardType(GameHost.Game.gameCardData);

    [Fact]
    public void Three_levels_fill_the_bar_and_the_first_packs_cards_cannot_be_lost_and_survive_a_relaunch()
    {
        using var host = new GameHost().ReachHome();
        var player = new Player(host);
        player.PlayLevels(2);
        // Two levels bring 34 each; the third takes the bar past 100, which brings the pack and
        // sets the bar back to 0.
        Assert.Equal(68, GameHost.Game.packPercentage);
        player.PlayUntil(() => CanPress("Open"));
        Assert.Equal((4, 0f), (GameHost.Game.levelNo, Save.playerSaveData.packPercentage));

        Open(host);
        // The first pack has no way to sell, and the cards answered with Lose It or Claim are
        // checked below to be kept all the same.
        Assert.False(CanPress("Sell Duplicate"));
        host.Press("Keep Duplicate");
        host.Press("Claim");
        host.Press("Lose It");
        // Copied while the pack is still there, because the relaunch ends the game it belongs to.
        var levels = Pack.packedCards.Select(card => card.Level).ToList();
        host.Press("No thanks");
        host.Relaunch();
        host.ReachHome();

        Assert.Equal(3, levels.Distinct().Count());
        Assert.All(levels, level => Assert.True(Record.cardsUnlocked[level]));
        // Keeping the duplicate made a second copy of level 0, the card the player started with.
        Assert.Equal((2, 1), (Record.cardAmount[0], GameHost.Game.packsOpened));
        Assert.Empty(host.AllErrors());
    }

    [Fact]
    public void A_later_pack_sells_duplicates_lets_its_card_go_and_offers_a_second_pack_for_a_video()
    {
        using var host = AtAFullBar();
        Open(host);
        // Read before the sale, since the press moves CardOnScreen on to the next card.
        var (money, price) = (GameHost.Game.currency, Pack.CardOnScreen.Price);
        host.Press("Sell Duplicate");
        host.Press("Keep Duplicate");
        var declined = Pack.CardOnScreen.Level;
        host.Press("Lose It");
        Assert.Equal(money + price, GameHost.Game.currency);
        Assert.False(Record.cardsUnlocked[declined]);

        host.Press("Open Second Pack");
        new Player(host).PlayUntil(() => CanPress("Next"));
        // The card let go in the first pack turns up again in the second. With two packs already
        // in the save, these two make four.
        Assert.True(Record.cardsUnlocked[declined]);
        Assert.Equal(4, Save.playerSaveData.packsOpened);
    }

    [Fact]
    public void A_dealt_card_is_filmed_sharp_as_it_hovers_and_smoothed_as_it_flies_off_turning()
    {
        using var host = AtAFullBar();
        Open(host);
        var camera = Pack.packedCardsHolder.Parent!.GetChild("Pack Camera").Get<Camera>();
        // Gives the card time to arrive and hover; the 0.15 s further down is short enough to
        // catch it still in flight.
        host.Run(1);
        var hovering = camera.SmoothsEdges;
        host.Press("Sell Duplicate");
        host.Run(0.15f);

        Assert.Equal((false, true), (hovering, camera.SmoothsEdges));
    }

    [Fact]
    public void Without_double_packs_the_last_card_costs_a_whole_video()
    {
        // With two cards to a pack, the one after the duplicate is already the last.
        using var host = AtAFullBar("DOUBLE_PACKS=false", "CARDS_IN_CARD_PACK=2");
        Open(host);
        host.Press("Keep Duplicate");
        var level = Pack.CardOnScreen.Level;
        host.Press("Claim For Video");
        // A skipped video grants nothing but leaves the button usable, so the same card can still
        // be won by watching to the end.
        host.Press("Skip Rewarded Ad");
        Assert.False(Record.cardsUnlocked[level]);

        host.Press("Claim For Video");
        host.RunUntil(() => CanPress("Next"));
        Assert.True(Record.cardsUnlocked[level]);
    }

    /// <summary>
    /// Version 1 goes straight to the battle, version 2 lets the player pick cards first, and a
    /// refusal leads back to the home screen, known by its Settings button.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Battle", "Battle Scene")]
    [InlineData(2, true, "Battle For Prize", "Pick Card 0")]
    [InlineData(2, true, "No thanks", "Settings")]
    public void With_single_battles_the_last_pack_leads_to_the_battle_offer(int version, bool hasPrize, string answer, string next)
    {
        using var host = AtAFullBar();
        (GameHost.Game.battle_version, GameHost.Game.battle_prize) = (version, hasPrize);
        new Player(host).PlayUntil(() => CardPackController.Exists && Pack.battlePromptPanel.ActiveSelf);

        Assert.Equal(4, GameHost.Game.packsOpened);
        host.Press(answer);
        // The expected text is a scene in one row and a button in the others, so either match ends
        // the wait.
        host.RunUntil(() => Scenes.ActiveName == next || CanPress(next));
        Assert.Empty(host.AllErrors());
        // The pick from a pack is no tournament, whose ladder would show under it.
        Assert.NotEqual(GameManager.PlayingState.Battling, GameHost.Game.playingState);
    }

    [Fact]
    public void Cards_picked_after_a_pack_go_into_the_battle()
    {
        using var host = AtAFullBar();
        GameHost.Game.battle_version = 2;
        new Player(host).PlayUntil(() => CardPackController.Exists && Pack.battlePromptPanel.ActiveSelf);

        host.Press("Battle For Prize");
        host.RunUntil(() => CanPress("Pick Card 0"));
        // Three picks fill the hand, and the battle scene must then load without another press.
        for (var pick = 0; pick < 3; pick++)
            host.Press("Pick Card 0");
        host.RunUntil(() => Scenes.ActiveName == "Battle Scene");
        Assert.Empty(host.AllErrors());
    }

    [Theory]
    [InlineData("Lose It")]
    [InlineData("Claim")]
    public void The_second_packs_last_card_brings_the_battle_offer_at_once(string answer)
    {
        using var host = AtAFullBar();
        GameHost.Game.battle_version = 2;
        var player = new Player(host);
        player.PlayUntil(() => CanPress("Open Second Pack"));
        host.Press("Open Second Pack");
        // Stops at the last card of the second pack: isPackFree is false there, and the card
        // number counts from 0, so the last of three is 2. Waiting for the answer's button as well
        // makes sure the card can be decided on.
        player.PlayUntil(() => !Pack.isPackFree && Pack.packedCardNumber == Pack.cardsPackAmount - 1 && CanPress(answer));

        host.Press(answer);
        // Two steps leave no room for a delay, which is what "at once" means here.
        host.Step(2);
        Assert.True(Pack.battlePromptPanel.ActiveSelf);
    }

    /// <summary>
    /// Counts below two are raised to two, so 0 and 1 deal the same pack, while 5 is taken as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void Any_remote_card_count_gives_a_pack_that_ends(int remote, int dealt)
    {
        using var host = AtAFullBar($"CARDS_IN_CARD_PACK={remote}", "PACK_CARD_OPENING_SLIDE_ENABLED=false");
        new Player(host).PlayUntil(() => CanPress("Open Second Pack"));
        Assert.Equal(dealt, Pack.packedCards.Count);
    }

    /// <summary>
    /// The limit lies between 199 and 201 to either side, and a long upward swipe does not count.
    /// </summary>
    [Theory]
    [InlineData(-201, 0, true)]
    [InlineData(201, 0, true)]
    [InlineData(199, 0, false)]
    [InlineData(0, 500, false)]
    [InlineData(0, 0, false)]
    public void Only_a_sideways_swipe_tears_the_pack(float right, float up, bool tears)
    {
        using var host = new GameHost().ReachHome();
        CardPackManager.instance.OpenSpecialPack(PackCardType.Any, 3, 1000);
        host.RunUntil(() => OpeningPacks.IsPackWaiting);
        host.Drag(new(400, 500), new(400 + right, 500 + up));
        // Long enough for a torn pack to reach its first card, so a missing button means that the
        // pack stayed closed.
        host.Run(3);
        Assert.Equal(tears, CanPress("Keep Duplicate"));
        Assert.Equal(GameManager.PlayingState.Idle, GameHost.Game.playingState);
    }

    [Theory]
    [InlineData(PackCardType.Legendary, QRarity.legendary, 0)]
    [InlineData(PackCardType.Heirloom, QRarity.heirloom, 3)]
    public void A_special_pack_ends_on_its_rarity_and_gives_the_home_screen_back(PackCardType kind, string rarity, int look)
    {
        using var host = new GameHost(new Setup { Scene = new() { SimpleCardLook = look } }).ReachHome();
        CardPackManager.instance.OpenSpecialPack(kind, 5, 1000);
        // The wait below ends as soon as no controller exists, so the pack gets a step to appear
        // first.
        host.Step();
        new Player(host).PlayUntil(() => !CardPackController.Exists);

        // Five cards were ordered, so index 4 is the last, the one that must have the promised
        // rarity.
        var last = Pack.packedCards[4];
        Assert.Equal(rarity, last.Card.cardLevelData[last.Level].rarity);
        Assert.True(Record.cardsUnlocked[last.Level]);
        // The home screen needs its camera and its buttons back once the pack has gone.
        Assert.NotNull(Camera.Main);
        Assert.True(CanPress("Settings"));
    }

    [Fact]
    public void A_keyboard_cannot_fill_the_bar_in_the_shipped_game()
    {
        using var host = new GameHost().ReachHome();
        host.Press(Key.U);
        Assert.Equal(0, GameHost.Game.packPercentage);
    }

    /// <summary>
    /// At 75 a single level's 34 fills the bar, and the two packs already opened make the next one
    /// a later pack, in which duplicates can be sold and cards lost. The caller disposes of the
    /// host.
    /// </summary>
    static GameHost AtAFullBar(params string[] variables)
    {
        var host = new GameHost(variables)
            .Resume(save => (save.playerSaveData.packsOpened, save.playerSaveData.packPercentage) = (2, 75));
        new Player(host).PlayUntil(() => CanPress("Open"));
        return host;
    }

    /// <summary>
    /// Needs the Open button on screen, and returns when the first card waits for its sell-or-keep
    /// choice.
    /// </summary>
    static void Open(GameHost host)
    {
        host.Press("Open");
        host.RunUntil(() => OpeningPacks.IsPackWaiting);
        OpeningPacks.Swipe(host);
        host.RunUntil(() => CanPress("Keep Duplicate"));
    }
}
