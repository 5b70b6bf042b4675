/*
 * Plays levels to their end by a boss fight, a plain finish or battle rows, and checks that the
 * result leads home to the next level with the card and money saved. Launch picks the kind of
 * ending through scene values and variables, the EndTest helpers play up to it, and
 * AssertResultLeadsOn does the shared check from there. Other cases cover the card's pose after a
 * fight, what may trigger the finish, the boss's level and hurried taps.
 */
namespace Mirelo.Game.Tests;

public sealed class EndModeTests : EndTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, true, NoTrack)]
    [InlineData(false, true, NoTrack)]
    [InlineData(true, false)]
    [InlineData(true, true, "EOL_FINAL_JUMP_CLEARER_TIERS_ENABLED=true")]
    [InlineData(true, true, "ALBUM_REMOVED_FROM_LEVEL=true")]
    public void LevelFollowsAFight(bool fightsBack, bool isLinear, params string[] variables)
    {
        Launch(level: 5, new SceneValues { LinearProgression = isLinear }, variables);
        ReachExchange();
        // Four blows beat the boss and none lets him win, so one flag picks both the play and the
        // expected outcome.
        Strike(fightsBack ? 4 : 0);
        Host.RunUntil(() => Card.isEol);

        Assert.Equal(fightsBack, Boss.health <= 0);
        // Without the multiplier track a beaten boss is not hit away, so a win alone is not enough
        // here.
        Assert.Equal(fightsBack && !variables.Contains(NoTrack), Boss.IsHitAway);
        AssertResultLeadsOn(hasWon: fightsBack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAFightTheCardStandsUpOverTheHand(bool curved)
    {
        // bool.ToString gives a capital first letter, while the variables are written in lower
        // case.
        Launch(level: 5, variables: $"CURVE_COURSES={curved.ToString().ToLowerInvariant()}");
        // A later course: a straight one is no longer the first levels' short path.
        Record.courseLevel = 3;
        ResumeAt(5);
        PlayUntil(() => End.isFightTriggered);
        // Taken as the fight is triggered; this is the pose the card has to return to afterwards.
        var before = Card.Owner.LocalRotation;
        ReachExchange();
        Strike(4);
        Host.RunUntil(() => Card.isEol);
        Host.Run(2);

        Assert.Equal(0, Card.Owner.LocalRotation.AngleTo(before), tolerance: 1);
        Assert.Equal(0.35f, Card.Owner.LocalPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void LevelFollowsAPlainFinish()
    {
        Launch(level: 5, variables: NoFight);
        PlayUntil(() => Card.isEol);

        Assert.False(End.isFightTriggered);
        AssertResultLeadsOn(hasWon: true);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void LevelFollowsTheBattleRows(bool isUnbeatable, bool isLinear)
    {
        Launch(level: 5, new SceneValues { EolVersion = 2, LinearProgression = isLinear }, NoFight);
        PlayUntil(() => End.isEolTriggered);
        // Raised only once the end has been triggered, so the course before it is played with an
        // ordinary value.
        if (isUnbeatable)
            Card.CardValueChanging(1e12f, isPopText: false);
        PlayUntil(() => Card.isEol);
        Host.Run(1.2f);

        // The counter stands one above the rows met. An unbeatable card meets all 52 rows, or 16
        // without linear progression, and an ordinary card must meet a different number.
        var rowsMet = PlayerController.instance.eolBattleRows - 1;
        Assert.Equal(isUnbeatable, rowsMet == (isLinear ? 52 : 16));
        Assert.InRange(End.eolCardDeck.Position.Z - Card.Owner.Position.Z, 2, 6);
        AssertResultLeadsOn(hasWon: null);
    }

    [Fact]
    public void OnlyTheCardFinishesTheRun()
    {
        Launch(level: 1, variables: NoFight);
        // Without gravity the stray body stays at the finish for the whole wait. The end must
        // ignore it and still answer to the card, which ReachResult then shows.
        Scenes.Add(new SceneObject("Stray", new Rigidbody { UseGravity = false }, new BoxCollider()).At(End.Owner.Position));
        Host.Run(0.2f);
        Assert.False(End.isEolTriggered);

        ReachResult();
    }

    [Theory]
    [InlineData(9, null, 4)]
    [InlineData(500, null, 53)]
    [InlineData(1, 54, 53)]
    public void TheBossIsOfALevelThatExists(int level, int? testLevel, int bossLevel)
    {
        Launch(level);
        if (testLevel is { } forced)
            (End.isTestFighting, Game.isTesting, End.testFightingLevel) = (true, true, forced);
        ReachExchange();

        // Boss levels count from 0, hence the added one: boss level 4 has 25 health and the last,
        // 53, has 270. A forced 54 is held to 53 as well.
        Assert.Equal(5 * (bossLevel + 1), Boss.health);
    }

    [Fact]
    public void HurriedTapsDealOneBlow()
    {
        Launch(level: 20);
        ReachExchange();
        for (var tap = 0; tap < 5; tap++)
            Host.Tap(GameHost.OpenRoad);
        Host.Run(1);

        // The boss starts with 55 and one blow takes a quarter, 13.75. Had four of the five taps
        // counted, the slider would be empty.
        Assert.Equal(55 - 13.75f, End.fightingBossHealthSlider.Value);
    }

    /// <summary>
    /// Expects a level 5 run that has just reached its result, since it looks for level 6 at the
    /// end. A null hasWon skips the confetti check, for endings that are neither won nor lost. The
    /// host is left relaunched and at home.
    /// </summary>
    void AssertResultLeadsOn(bool? hasWon)
    {
        Host.Step(3);
        if (hasWon is not null)
            Assert.Equal(hasWon, End.eolConfetti.TrueForAll(confetti => confetti.Count > 0));
        Assert.Equal(1, Clock.Scale);

        var kept = Card.cardLevel;
        Host.Run(1.5f);
        Host.Press("Keep");
        new Player(Host).TryPress("Close Ad");
        Host.Run(1);
        // The character places are used in turn, six to a round, so card level 7 stands at place
        // 1.
        Assert.Equal(End.characterCards[kept % 6], Card.Owner.Parent);
        Assert.True(Card.Owner.IsActive);

        PlayUntil(() => GameHost.IsHome);
        // Noted before the relaunch, so the comparison below shows that the money came back from
        // the save.
        var money = Game.currency;
        Host.Relaunch();
        Host.ReachHome();
        Assert.Equal((6, money, true), (Game.levelNo, Game.currency, Record.cardsUnlocked[kept]));
    }
}
