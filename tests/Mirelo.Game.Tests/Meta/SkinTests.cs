/*
 * Covers hand skins and card backs: buying them with gems, wearing them, unlocking them and
 * claiming the ones found on the road. The tests work through the skin menu's buttons and read the
 * result as positions in the hand's own lists, where 0 is what is worn when nothing was chosen.
 * Relaunching or returning home before the last checks shows that the choice outlives the menu.
 */
namespace Mirelo.Game.Tests;

public sealed class SkinTests : MetaTest
{
    static int WornHand => Hand.handSkins.IndexOf(Hand.hand);

    static int WornBack => Hand.cardBackTextures.IndexOf(Hand.cardBackMaterial.Texture!);

    [Fact]
    public void A_skin_is_bought_worn_taken_off_and_remembered()
    {
        // The gems cover exactly two purchases: Robot takes 30 and leaves 15, and Waves takes the
        // other 15.
        Start(save => save.playerSaveData.gems = 45);
        Press("Skins", "Robot", "Buy Skin");
        Assert.Equal((15, 2, 2), (Game.gems, WornHand, Game.handSkinToSpawn));

        Press("Mitten");
        Assert.False(GameHost.CanPress("Buy Skin"));
        // Called directly because the button is gone: with 15 gems Mitten must stay unsold, and
        // the next check finds the 15 untouched.
        Hand.skinsPanels[0].UnlockSkinGemButton();
        Press("Robot", "Take off");
        Assert.Equal((15, 0), (Game.gems, WornHand));

        Press("Equip", "Card Backs", "Waves", "Buy Skin", "Volcano");
        Assert.Equal("- 15", Hand.skinsPanels[1].requiredLevelText.Text);
        Assert.DoesNotContain(["Buy Skin", "Unlock Skin", "Equip"], GameHost.CanPress);
        Press("Back");
        Assert.True(GameHost.CanPress("Shop"));

        Relaunch();
        Assert.Equal((0, 2, 1), (Game.gems, WornHand, WornBack));
    }

    [Theory]
    [InlineData(true, 266)]
    [InlineData(false, 146)]
    public void The_choices_stand_just_above_the_banner_and_take_its_place_while_ads_are_off(bool areAdsOn, float middle)
    {
        // The expected middle is the gap plus half the row, 76 + 70 = 146, and with the banner
        // below it 120 more, 266.
        Start(new SceneValues { Ads = areAdsOn }, save => save.playerSaveData.gems = 45);
        // The banner takes a while to appear, and the test needs it on screen before the menu is
        // opened.
        if (areAdsOn)
            Host.RunUntil(() => GameHost.CanPress("Banner Ad"));
        Press("Skins", "Robot");

        // On the canvas, the banner is 120 high, and the row of buttons, 140 high, keeps 76 above it.
        Assert.Equal(middle, Canvas.FromScreen(GameHost.PointOf("Buy Skin")!.Value).Y, tolerance: 0.5);
        Assert.Equal(areAdsOn, GameHost.CanPress("Banner Ad"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_hand_can_be_kept_for_gems_alone(bool isGemsOnly)
    {
        Start(save => save.playerSaveData.levelNo = 25, Switch("GEMS_HAND_CARD_ENABLED", isGemsOnly));
        Press("Skins", "Royal");
        Assert.Equal(!isGemsOnly, GameHost.CanPress("Unlock Skin"));
        // Dragon is the counterpart to Royal: its unlock button is there with the switch on or
        // off.
        Press("Dragon");
        Assert.True(GameHost.CanPress("Unlock Skin"));
    }

    [Theory]
    [InlineData("hand", true, false)]
    [InlineData("hand", false, false)]
    [InlineData("back", true, false)]
    [InlineData("back", false, true)]
    [InlineData("hand", true, true)]
    public void A_skin_found_on_the_road_is_kept_only_when_claimed(string pickup, bool claims, bool showsMenu)
    {
        Start(null, Switch("SKIN_PANEL_AFTER_RV", showsMenu));
        Lay("+10", pickup, "+10");
        PlayUntil(() => Hand.skinClaimPanel.IsActive && GameHost.CanPress("Claim Skin"));

        if (claims)
            WatchVideo("Claim Skin");
        else
            Press("No thanks");
        Assert.Equal(showsMenu, Hand.skinMenuPanel.IsActive);
        Host.Run(0.5f);
        // The preview camera goes off with the pop-up, also when no menu followed it.
        Assert.Equal(showsMenu, CamerasProvider.Instance._handSkinsCamera!.ActiveSelf);
        PlayUntil(() => GameHost.IsHome);
        Host.Run(0.5f);

        // A true entry in these lock lists means the skin is owned. The skin on the road is number
        // 1 in either list, so a claim makes it both worn and owned, and a refusal leaves 0 worn.
        var (worn, owned) = pickup == "hand" ? (WornHand, Game.handSkinLocks) : (WornBack, Game.cardBackSkinLocks);
        Assert.Equal((claims ? 1 : 0, claims), (worn, owned[1]));
    }
}
