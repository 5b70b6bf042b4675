/*
 * Plays through the gem packs, a gem button, the card offered at the start of a level and the
 * rating request, mostly by pressing the buttons a player would see. A test first calls the
 * inherited Start, whose lambda edits the save, then presses buttons and compares the game's state
 * with what the screen still allows. Where a button is already closed to the player, the code
 * behind it is called directly, so that its own check is tested too.
 */
using Mirelo.Playtest.Habits;

namespace Mirelo.Game.Tests;

public sealed class ShopTests : MetaTest
{
    static CardVariables Record => VariablesExtensions.GetCardType(Game.gameCardData);

    [Theory]
    [InlineData("Explorer Pack", 30, 5, "Uncommon")]
    [InlineData("Legendary Pack", 90, 3, "Legendary")]
    [InlineData("Heirloom Pack", 180, 3, "Heirloom")]
    public void A_gem_pack_costs_its_price_and_yields_its_cards(string pack, int price, int cards, string newRarity)
    {
        // One gem short of two packs: at a price of 30 the player has 59, pays once and is left
        // with 29.
        Start(save => (save.playerSaveData.gems, save.playerSaveData.packsOpened, _) = (2 * price - 1, 2, save.Own(1)));
        var before = Record.cardAmount.ToArray();
        Press("Shop", "Buy " + pack);
        var (player, packs) = (new Player(Host), new OpeningPacks());
        // The condition does the work here: Act opens the pack bit by bit, and the wait ends when
        // it has nothing left to do and the controller is gone.
        Host.RunUntil(() => !packs.Act(player) && !CardPackController.Exists, limit: 60);

        // Counts levels that rose from zero, so a duplicate cannot stand in for the promised
        // rarity.
        var won = Game.gameCardData.cardLevelData.Where((_, level) => before[level] == 0 && Record.cardAmount[level] > 0)
            .ToList();
        Assert.Equal(cards, Record.cardAmount.Sum() - before.Sum());
        Assert.Contains(newRarity, won.Select(level => level.rarity));

        Assert.False(GameHost.CanPress("Buy " + pack));
        Scenes.FindNamed(pack)!.Get<ShopBuyButton>().BuyPack();
        Assert.Equal((price - 1, false), (Game.gems, CardPackController.Exists));
        Press("Close");
    }

    [Fact]
    public void The_gem_button_charges_before_it_tells_and_never_overdraws()
    {
        Start(save => save.playerSaveData.gems = 100);
        var gems = new UIGemButton();
        Scenes.Add(Kit.Screen("Test", Order.Alert,
            Kit.GemButton("", null).Bind(out gems.button).Bind(out gems.amountText).With(gems)));
        var gemsWhenBought = new List<int>();
        gems.Bought += () => gemsWhenBought.Add(Game.gems);

        Press("Gem Button");
        gems.Buy();

        // A single entry of 0 proves two things: the gems were gone before the event was raised,
        // and the second Buy raised none.
        Assert.Equal([0], gemsWhenBought);
        Assert.Equal((0, false, "100"), (Game.gems, gems.button.Interactable, gems.amountText.Text));
    }

    [Theory]
    [InlineData(5, 9, false)]
    [InlineData(6, 1, true)]
    [InlineData(10, 4, false)]
    [InlineData(11, 5, true)]
    [InlineData(6, 9, false, "START_RV_CARD=false")]
    public void A_card_is_offered_at_its_first_level_and_then_at_intervals(
        int level, int since, bool isDue, params string[] variables)
    {
        Start(save => (save.playerSaveData.levelNo, save.playerSaveData.levelsWithoutStartRv) = (level, since), variables);
        // When the card is offered the counter restarts at 1, otherwise it keeps its value. Level
        // 6 is the first, whatever the counter says; after it a count of 5 is needed, so 4 at
        // level 10 gives nothing.
        Assert.Equal((isDue, isDue ? 1 : since), (GameHost.CanPress("Claim Card"), Game.levelsWithoutStartRv));
    }

    [Fact]
    public void The_offer_grants_the_card_it_shows_and_stays_away_when_all_are_owned()
    {
        // The gap at index 2 is the card that must be both shown and granted.
        Start(save => (save.playerSaveData.levelNo, _) = (6, save.Own(1, 1, 0, 1)));
        Assert.Same(Game.gameCardData.cardLevelData[2].cardTexture, StartRv.instance.cardImage.Texture);
        WatchVideo("Claim Card");
        Assert.Equal((1, true), (Record.cardAmount[2], GameHost.CanPress("Shop")));

        Host.Resume(save => save.Own([.. Enumerable.Repeat(1, 54)]));
        Assert.True(GameHost.CanPress("Shop"));
    }

    [Fact]
    public void A_rating_is_asked_for_after_a_quiet_half_minute_later_when_refused_and_never_once_given()
    {
        // The card offer is switched off because it would come up at level 6 as well.
        Start(null, "RATING_FIRST_LEVEL=6", "START_RV_CARD=false");
        Assert.False(IsAsked(level: 6));
        Host.Run(30);
        Assert.False(IsAsked(level: 5));
        Game.timeSinceLastVideoAd = 29;
        Assert.False(IsAsked(level: 6));
        Assert.True(IsAsked(level: 6));

        Press("Later");
        // Refused at level 6, the request stays away at 8 and returns at 9.
        Assert.False(IsAsked(level: 8));
        Assert.True(IsAsked(level: 9));

        Press("Rate", "3 Stars", "Done");
        Assert.True(GameHost.CanPress("Shop"));
        Relaunch();
        // With the half minute over and the level high, the remembered rating is what holds the
        // request back.
        Host.Run(30);
        Assert.False(IsAsked(level: 20));

        bool IsAsked(int level)
        {
            EnterLevel(level);
            return GameHost.CanPress("Rate");
        }
    }
}
