/*
 * Checks the money side of the game: the ladders for prices, resell rate and start value, upgrades
 * bought or watched for at home, and the choices on the result panel. The ladder and sector tests
 * call static functions and launch nothing; the others launch a level and play to home or to the
 * result. Some write to the card's record after the result has opened and then let the host run,
 * since the panel follows the record while it is showing.
 */
namespace Mirelo.Game.Tests;

public sealed class TradeTests : EndTest
{
    [Fact]
    public void TheLaddersClimbAsTuned()
    {
        // Prices grow by 1.4 as far as 134.46 and by 1.3 after it: 134.46 leads to 174.79. The
        // next check covers 100, which goes to 110 although 96.04 just below it still grows by
        // 1.4.
        AssertClimbs(price => UpgradeLadders.NextPrice(price, isLinear: true),
            25, 35, 49, 68.6f, 96.04f, 134.46f, 174.79f, 227.23f);
        AssertClimbs(price => UpgradeLadders.NextPrice(price, isLinear: true), 100, 110);
        AssertClimbs(price => UpgradeLadders.NextPrice(price, isLinear: false), 25, 50, 100);
        AssertClimbs(multiplier => UpgradeLadders.NextResell(multiplier, isLinear: true), 1.9f, 2, 2.05f);
        // Values grow by 1.8 up to 58.32 and by 1.2 up to 100.78. From 120 on the rungs are round
        // numbers that follow no single factor.
        AssertClimbs(value => UpgradeLadders.NextStartValue(value, isLinear: true),
            10, 18, 32.4f, 58.32f, 69.98f, 83.98f, 100.78f, 120, 140, 170, 200, 250, 310, 390, 490, 560, 640, 740, 850, 980, 1130,
            1300, 1500, 1700, 2000, 2800, 3900);
    }

    /// <summary>
    /// With 1000, three upgrades cost 109 and the fourth is watched for; in the second case the
    /// fourth is paid as well, 177.6 in all. With 70, two upgrades cost 60 and the 10 left cannot
    /// pay 49, so the other presses are refused. With no money all four are watched for.
    /// </summary>
    [Theory]
    [InlineData(1000, 4, 25 + 35 + 49)]
    [InlineData(1000, 4, 25 + 35 + 49 + 68.6f,
        "UPGRADE_RV_MAX_LEVEL=1", "UPGRADE_RV_AVAILABILITY=true", "UPGRADE_RV_UNCAPPED=true")]
    [InlineData(70, 2, 25 + 35, "UPGRADE_RV_MAX_LEVEL=1", "UPGRADE_RV_AVAILABILITY=false")]
    [InlineData(0, 4, 0)]
    public void FourPressesOnAnUpgradeArePaidWatchedOrRefused(float money, int upgrades, float spent, params string[] variables)
    {
        Launch(level: 4, variables: variables);
        Host.Resume(save => save.playerSaveData.currency = money);
        for (var press = 0; press < 4; press++)
        {
            Host.Press("Start Value");
            Host.Run(4);
        }

        // After a relaunch the value and the money come from the save, so the checks cover saving
        // as well.
        Host.Relaunch();
        Host.ReachHome();
        // Four rungs up from 10 give 69.98 and two give 32.4, as on the start value ladder.
        Assert.Equal(upgrades == 4 ? 69.98f : 32.4f, Card.cardValue, 0.01f);
        Assert.Equal(money - spent, Game.currency, 0.01f);
    }

    [Theory]
    [InlineData("Sell", 1.2f, 0)]
    [InlineData("Keep", 0, 1)]
    public void ASecondPressNeitherPaysNorCompletesAgain(string button, float payRate, int cardsGained)
    {
        Launch(level: 4, variables: [NoFight, "INT_LEVEL_START=99"]);
        Card.cardResellValue = 1.2f;
        ReachResult();
        // Worked out before the press, which changes all three numbers. Sell pays 1.2 times the
        // card's value and adds no card, Keep pays nothing and adds one, and either moves on from
        // level 4 to 5 just once.
        var expected = (5, Game.currency + Card.cardValue * payRate, GameHost.Save.cardsOwnedAmount + cardsGained);

        // The control is held on to so that its handler can be called again after the first press,
        // whether or not the button can still be reached.
        var control = UiInput.Reachable().Single(entry => entry.Control.Owner.Name == button).Control;
        Host.Press(button);
        ((Button)control).Clicked!();
        // The multiplied sale is another way to complete the level, and it too must change nothing
        // by now.
        Card.RewardSellMultiplier();

        Assert.Equal(expected, (Game.levelNo, Game.currency, GameHost.Save.cardsOwnedAmount));
    }

    [Theory]
    [InlineData(2, false, "Keep")]
    [InlineData(2, true, "Sell", "DUPLICATES_ENABLED=false", "SELL_CARD_MULTIPLIER=false")]
    [InlineData(2, true, "Upgrade", "DUPLICATES_ENABLED=false", "REPLACE_SELL_WITH_UPGRADE=true")]
    [InlineData(4, true, "Keep, Sell, Sell Multiplied")]
    [InlineData(4, true, "Sell, Sell Multiplied", "DUPLICATES_ENABLED=false")]
    [InlineData(4, false, "Keep, Upgrade", "REPLACE_SELL_WITH_UPGRADE=true")]
    public void TheResultOffersWhatIsDue(int level, bool isOwned, string offered, params string[] variables)
    {
        Launch(level, variables: [NoFight, .. variables]);
        ReachResult();
        new Player(Host).TryPress("Close Ad");
        (Record.cardsUnlocked[Card.cardLevel], Record.cardColor[Card.cardLevel]) = (isOwned, 3);
        Host.Run(1);

        // Counts only buttons that can be reached and lie inside the result panel. They are sorted
        // by name, so the expected lists must be in alphabetical order, whatever the layout.
        var buttons = UiInput.Reachable().Select(entry => entry.Control.Owner).Where(button => button.IsInside(Card.eolPanel));
        Assert.Equal(offered, string.Join(", ", buttons.Select(button => button.Name).Order()));
    }

    [Fact]
    public void WithVideosSwitchedOffAnOwnedCardIsOfferedTheUpgradeFree()
    {
        Launch(level: 2, variables: [NoFight, "DUPLICATES_ENABLED=false", "REPLACE_SELL_WITH_UPGRADE=true"]);
        AdsManager.instance.isRewardAdOn = false;
        ReachResult();
        (Record.cardsUnlocked[Card.cardLevel], Record.cardColor[Card.cardLevel]) = (true, 3);
        Host.Run(1);
        var level = Card.cardLevel;

        Host.Press("Upgrade");
        // Checked right after the press, with no wait for a video in between.
        Assert.Equal(level + 1, Card.cardLevel);
    }

    [Fact]
    public void AnOwnedCardsKeepButtonIsGreyedUntilTheRunBettersItsTier()
    {
        Launch(level: 4, variables: [NoFight, "DUPLICATES_ENABLED=false"]);
        ReachResult();
        new Player(Host).TryPress("Close Ad");
        var plate = Card.keepPanel.GetInChildren<Image>();
        // Kept before the grey plate replaces it, so the last check can ask for the very same
        // texture.
        var ownPlate = plate.Texture;
        (Record.cardsUnlocked[Card.cardLevel], Record.cardColor[Card.cardLevel]) = (true, Card.cardColor);
        Host.Run(1);

        Assert.Equal(("OWNED", false), (Card.keepPanel.GetInChildren<LocalizedText>().key, Card.keepPanel.Get<Button>().Interactable));
        Assert.Same(Card.shopButtonsStates[(int)UpgradeOffer.NotPayable], plate.Texture);

        // One colour below the run's makes the run the better card, which turns the same button
        // from OWNED to UPGRADE.
        Record.cardColor[Card.cardLevel] = Card.cardColor - 1;
        Host.Run(1);
        Assert.Equal(("UPGRADE", true), (Card.keepPanel.GetInChildren<LocalizedText>().key, Card.keepPanel.Get<Button>().Interactable));
        Assert.Same(ownPlate, plate.Texture);
    }

    [Fact]
    public void TheWheelPaysTheNumberThatItsArrowPointsAt()
    {
        Launch(level: 4, variables: NoFight);
        ReachResult();
        var wheel = Card.sellRvPanel.Get<WheelMultiplierController>();
        var numbers = wheel.arrowRect.Parent!.FindAllInChildren<Label>();
        // Reads the wheel as a player does: the label lying furthest along the arrow's up
        // direction wins. This holds as long as the labels are about equally far from the centre.
        string Pointed() => numbers.MaxBy(number => Vector3.Dot(number.Owner.LocalPosition, wheel.arrowRect.Up))!.Text;

        // The wedges differ by two degrees, so right at an edge the nearest number may be the neighbour's.
        var agreeing = Enumerable.Range(0, 200).Count(_ =>
        {
            Host.Step();
            return Pointed() == $"x{wheel.multiplier}";
        });
        Assert.InRange(agreeing, 190, 200);

        Host.RunUntil(() => wheel.multiplier == 5);
        // Fixed before the tap, so the sale must pay the multiplier that was showing and not a
        // later one.
        var expected = Game.currency + Card.cardValue * 5;
        Host.Tap(GameHost.PointOf("Sell Multiplied")!.Value);
        Host.RunUntil(() => !Card.isEol);
        Assert.Equal(expected, Game.currency);
    }

    /// <summary>
    /// An edge belongs to the sector it closes: 22 pays 2 and 22.1 pays 3. Just past 336 the wheel
    /// is back at 2.
    /// </summary>
    [Theory]
    [InlineData(22, 2)]
    [InlineData(22.1f, 3)]
    [InlineData(336, 4)]
    [InlineData(336.1f, 2)]
    public void ASectorIncludesItsLastDegree(float degrees, int multiplier) =>
        Assert.Equal(multiplier, WheelMultiplierController.MultiplierAt(degrees));

    /// <summary>
    /// The first rung is only the start and is not checked. Each computed value feeds the next
    /// step, not the expected rung, so errors add up along the ladder and must still stay within
    /// 0.01.
    /// </summary>
    static void AssertClimbs(Func<float, float> next, params float[] rungs)
    {
        var value = rungs[0];
        foreach (var rung in rungs.Skip(1))
            Assert.Equal(rung, value = next(value), 0.01f);
    }
}
