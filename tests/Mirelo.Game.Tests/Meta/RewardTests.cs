/*
 * Checks that each rewarded video offer pays once, under its own placement name, and pays at once
 * when ads are off. Offers maps a placement to a builder that starts the game, brings it to the
 * point where the offer is on screen and returns an Offer: how to take it and what number to
 * measure. The main test runs each builder with ads on and off and compares the measure before and
 * after. Two further tests cover refused, skipped and failed videos and the separate placement for
 * high value ads.
 */
using Kessa.Sdk.Local;
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game.Tests;

public sealed class RewardTests : MetaTest
{
    /// <summary>
    /// The values are functions, so a game starts only when its case runs. They receive the test
    /// instance because a static table cannot reach the instance's helpers. Entries whose button
    /// disappears without a video also set Request.
    /// </summary>
    static readonly Dictionary<string, Func<RewardTests, Offer>> Offers = new()
    {
        ["Start Value Upgrade Button"] = test => test.AtHome([], "Start Value", () => Record.valueLevel),
        ["Resell Price Upgrade Button"] = test => test.AtHome([], "Resell Price", () => Record.resellPrice),
        ["Unlocked Card Level"] = test => test.AtHome(["Album"], "Unlock Card 2", () => Record.cardAmount[2]),
        ["Unlock Hand Skin"] = test => test.AtHome(["Skins", "Robot"], "Unlock Skin", () => Game.handSkinNumber),
        ["Unlock Card Back Skin"] = test =>
            test.AtHome(["Skins", "Card Backs", "Waves"], "Unlock Skin", () => Game.cardBackSkinNumber),
        ["Start Rv Card Unlock Reward"] = test => test.InPlay("Claim Card", CardsOwned, save => save.playerSaveData.levelNo = 6),
        ["Locked Card Pick"] = test => test.LockedCharacter(),
        ["Door Upgrade"] = test => test.UpgradeGate(),
        ["Card Upgrade Rv"] = test => test.InPlay("Upgrade", () => Card.cardLevel, null, "REPLACE_SELL_WITH_UPGRADE=true"),
        ["Sell Multiplier Button"] = test =>
            test.InPlay("Sell Multiplied", () => Game.currency) with { Request = Ads.SellMultiplierButton },
        ["Get Coffer Keys"] = test => test.InPlay("3 More Keys", () => Game.keysOwned,
            save => (save.playerSaveData.keysOwned, save.playerSaveData.chestRoomsOpened) = (3, 1)),
        ["Open Second Pack"] = test =>
            test.InPlay("Open Second Pack", () => CardPackManager.instance.cardPackRv.IsActive ? 1 : 0, FillPackBar),
        ["Card Claim From Pack"] = test => test.InPlay("Claim For Video", CardsOwned, FillPackBar, "DOUBLE_PACKS=false"),
        ["Unlock Extra Battle Card"] = test => test.LockedBattleCard(),
        ["Battle Winnings Multiplier Button"] = test => test.BattleWinnings(),
        ["Tournament Revive Rv"] = test => test.LostRound(),
    };

    /// <summary>
    /// Pairs each placement with both ad settings, so sixteen offers make thirty-two cases.
    /// </summary>
    public static IEnumerable<object[]> Cases => Offers.Keys.SelectMany(name => (object[][])[[name, true], [name, false]]);

    static AdsManager Ads => AdsManager.instance;

    static CardController Card => CardController.instance;

    /// <summary>
    /// Looked up anew on each read, so a measure sees the current record.
    /// </summary>
    static CardVariables Record => VariablesExtensions.GetCardType(Game.gameCardData);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_reward_follows_its_video_once_or_comes_at_once_with_ads_off(string placement, bool areAdsOn)
    {
        // The builder has to come first, as it launches the game that the next lines listen to and
        // measure.
        var offer = Offers[placement](this);
        var shown = RecordPlacements();
        // Measured after the offer is on screen but before it is taken, so money or cards gained
        // on the way there do not count as the reward.
        var before = offer.Measure();
        (Ads.AdsEnabled, Game.rewardSellMultiplier) = (areAdsOn, 2);

        (areAdsOn ? offer.Take : offer.Request ?? offer.Take)();
        if (areAdsOn)
        {
            // The video is still playing at this point, so nothing may have been granted yet. The
            // skip button disappearing marks its end.
            Host.Run(1.5f);
            Assert.Equal(before, offer.Measure());
            Host.RunUntil(() => !GameHost.CanPress("Skip Rewarded Ad"));
        }

        Host.RunUntil(() => offer.Measure() != before, limit: 1);
        // The placement must appear exactly once with ads on, and no video may be shown with ads
        // off.
        Assert.Equal(areAdsOn ? [placement] : [], shown);

        // A network that reports the same reward again pays nothing more.
        var granted = offer.Measure();
        KessaGames.KessaTumbo.Events.OnRewardedVideoAdRewardedEvent(new("again", 1), default);
        Assert.Equal(granted, offer.Measure());
    }

    [Fact]
    public void A_second_request_is_refused_while_a_video_plays_and_allowed_after_it_is_skipped_or_fails()
    {
        var offer = AtHome([], "Start Value", () => Record.valueLevel);
        var (shown, before) = (RecordPlacements(), offer.Measure());
        offer.Take();
        // This request comes while the first video is playing and must only leave a log entry.
        // Skipping then ends the first video without a reward.
        Ads.ShopButtonsRewardVideo("resell");
        Press("Skip Rewarded Ad");
        Assert.Contains(Host.Entries, entry => entry.ToString().Contains("Rewarded video currently playing"));

        // The next video has to be ready, or the press below would test a missing video and not a
        // failed one.
        Host.RunUntil(() => Ads.CanShowRewardedVideo);
        // Makes the local ad service report that the video could not be displayed.
        LocalAdServices.Mediation.Rewarded.Displays = _ => false;
        Press("Start Value");
        // Covers both attempts so far: neither the skipped nor the failed video may pay.
        Assert.Equal(before, offer.Measure());

        LocalAdServices.Mediation.Rewarded.Displays = _ => true;
        Host.RunUntil(() => Ads.CanShowRewardedVideo);
        // The base class requires an empty error list at the end, so what the failed display
        // logged is taken out here.
        Host.AllErrors();
        Host.ClearLog();
        WatchVideo("Start Value");
        // The skipped video and the last one were displayed. The refused request and the failed
        // display leave no entry.
        Assert.Equal(["Start Value Upgrade Button", "Start Value Upgrade Button"], shown);
        Assert.True(offer.Measure() > before && Game.timeSinceLastVideoAd < 1);
    }

    [Fact]
    public void A_high_value_video_has_a_placement_of_its_own()
    {
        Start(null, "HVA_ADS=true", "HVA_REWARDS=true");
        var shown = RecordPlacements();
        WatchVideo("Resell Price");
        Assert.Equal(["Resell Price Upgrade Button - High Value Ad"], shown);
    }

    static float CardsOwned() => GameHost.Save.cardsOwnedAmount;

    /// <summary>
    /// Starting at 90 percent makes a pack come up within the two levels that PlayUntil allows.
    /// </summary>
    static void FillPackBar(SaveData save) => (save.playerSaveData.packsOpened, save.playerSaveData.packPercentage) = (4, 90);

    static List<string?> RecordPlacements()
    {
        // The handler goes on filling this list after the method returns, so callers read it at
        // the end. Videos displayed before the call are not in it.
        var shown = new List<string?>();
        LocalAdServices.Mediation.Rewarded.Displayed += (_, ad) => shown.Add(ad.Placement);
        return shown;
    }

    Offer Button(string name, Func<float> measure)
    {
        // Waiting here keeps a case from failing just because no video is loaded yet.
        Host.RunUntil(() => Ads.CanShowRewardedVideo);
        return new Offer(() => Host.Press(name), measure);
    }

    Offer AtHome(string[] way, string button, Func<float> measure)
    {
        Start();
        // The way is the menu path to the button, and an empty one only lets a moment pass.
        Press(way);
        return Button(button, measure);
    }

    Offer InPlay(string button, Func<float> measure, Action<SaveData>? edit = null, params string[] variables)
    {
        Start(edit, variables);
        // The edit should bring the offer close, since the search fails after two levels.
        PlayUntil(() => GameHost.CanPress(button));
        Host.Run(1);
        return Button(button, measure);
    }

    Offer LockedCharacter()
    {
        Start(new SceneValues { LinearProgression = false }, save =>
        {
            save.Own(0);
            save.Carry(CardType.Beast, 0);
            save.Own(1);
        }, "STREAM_UNLOCK_MONEY=false");
        Press("Album", "Monsters");
        // Reads the card type picked in the album, because Record would follow the type the player
        // carries and miss the unlock.
        return Button("Unlock Character", () =>
            VariablesExtensions.GetCardType(CollectionDeck.instance.pickedCardData).cardAmount[0]);
    }

    Offer UpgradeGate()
    {
        Start();
        // A course with only the upgrade gate makes sure the run meets it.
        Lay("upgrade");
        Host.Run(4.5f);
        Ads.upgradeGateLinearLevel = 20;
        // Taking the offer means running into the gate. With ads off Request asks for the reward
        // directly, with no run.
        return new Offer(RunIntoGate, () => Card.cardLevel) { Request = Ads.UpgradeGateRewardVideo };

        void RunIntoGate()
        {
            Host.Tap(GameHost.OpenRoad);
            Host.RunUntil(() => Game.hasPassedUpgradeGate);
            // The hand must stand still at the gate while the video is asked for.
            Assert.Equal(0, Hand.speed);
        }
    }

    /// <summary>
    /// Starts from a save that is ready for battles, enters through the home screen button and
    /// returns on the player's first turn. Version 1 uses the Battle button, and any other version
    /// the Tournament button.
    /// </summary>
    void EnterBattle(int version)
    {
        Start(new SceneValues { BattleVersion = version }, save =>
        {
            var player = save.playerSaveData;
            (player.levelNo, player.currency, player.battlesLevelNo, player.hasViewedTournamentTutorial) = (9, 900, 2, true);
            save.Own(1, 1, 1, 1, 1, 1, 1, 1, 1);
        }, "BATTLE_FREQUENCY=home screen");
        Press(version == 1 ? "Battle" : "Tournament");
        PlayUntil(() => BattleMoves.IsPlayersTurn);
    }

    Offer LockedBattleCard()
    {
        EnterBattle(version: 1);
        Host.Run(1);
        // First throws if the hand holds no locked card. Unlocking it raises the number of
        // playable cards, which is the measure.
        var locked = BattleMoves.Battle.playerHand.handCards.First(card => card.isLocked);
        return new Offer(() => Host.Tap(locked.Owner), () => BattleMoves.Playable.Count);
    }

    Offer BattleWinnings()
    {
        EnterBattle(version: 1);
        // Setting the player's hits to the size of the hand decides the battle in the player's
        // favour, so play soon reaches the winnings panel.
        BattleMoves.Battle.playerHitCounter = BattleMoves.Battle.playerHand.handCards.Count;
        PlayUntil(() => BattleMoves.Battle.winningCurrencyPanel.IsActive);
        return Button("Claim Multiplied", () => Game.currency) with { Request = Ads.BattleCollectMultiplierButton };
    }

    Offer LostRound()
    {
        EnterBattle(version: 3);
        var cup = BattleTournament.instance;
        // The same shortcut for the opponent makes the player lose, which leads to the panel that
        // offers the revive.
        BattleMoves.Battle.npcHitCounter = BattleMoves.Battle.playerHand.handCards.Count;
        PlayUntil(() => cup.tournamentPanel.IsActive);
        // Measure returns a number, so the flag is turned into 1 or 0.
        return Button("Revive", () => cup.hasRevived ? 1 : 0) with { Request = Ads.TournamentReviveRv };
    }

    /// <summary>A reward within reach: the pointer's move that asks for it, and a number that the grant changes.</summary>
    sealed record Offer(Action Take, Func<float> Measure)
    {
        /// <summary>For an offer that withdraws itself when no video can be shown.</summary>
        public Action? Request { get; init; }
    }
}
