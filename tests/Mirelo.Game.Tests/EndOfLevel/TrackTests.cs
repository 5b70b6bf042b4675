/*
 * Wins boss fights and follows the boss down the track behind the finish: how far he lands, which
 * chests he reaches, and whether the level still ends when he misses the track or never flies. The
 * long test goes through the levels with ResumeAt, which carries the save along, so opened chests
 * and the best score build up from one level to the next.
 */
namespace Mirelo.Game.Tests;

public sealed class TrackTests : EndTest
{
    static List<bool> ChestsOpened => GameHost.Save.playerSaveData.eolChestsOpened;

    [Fact]
    public void TheBossLandsFurtherAtEveryLevelAndReachesEveryChest()
    {
        Launch(level: 1);
        var (reach, bounces) = (0f, new List<int>());
        for (var level = 1; level <= 37; level++)
        {
            ResumeAt(level);
            ReachExchange();
            Strike(times: 4);
            // FliesBack also waits for the flight to end, so it must run before the landing place
            // is measured.
            if (FliesBack())
                bounces.Add(level);

            var landed = Boss.mainCharacter.Position - End.Owner.Position;
            // Each landing must beat that of the level before, and lie within 0.1 of the finish in
            // height.
            Assert.True(landed.Z > reach && MathF.Abs(landed.Y) < 0.1f, $"Level {level} lands at {landed}, after {reach}.");
            Assert.Equal(1, Clock.Scale);
            reach = landed.Z;

            var isChestDue = level is 8 or 12 or 16 or 22 or 25 or 28 or 31 or 34 or 37;
            Host.Run(1);
            Assert.True(isChestDue == Card.chestCardTriggered,
                $"Level {level} lands at {landed}: chest {Card.chestCardTriggered}.");
        }

        // The boss turns back at the levels just before the chests of 8, 12, 16 and 22.
        Assert.Equal([7, 11, 15, 21], bounces);
        Assert.Equal(Enumerable.Repeat(true, 9), ChestsOpened);
        Assert.Equal(20.8f, GameHost.Save.playerSaveData.bestEolScore, 0.01f);
    }

    [Theory]
    [InlineData(900)]
    [InlineData(0.1f)]
    public void ABossThatMissesTheTrackStillLands(float speed)
    {
        Launch(level: 40);
        // A single entry replaces the table of hit forces, with a speed far too high or far too
        // low for the track.
        Card.eolMultiplierHitForceLevels = [new(0, 5, speed)];
        ReachExchange();
        Strike(times: 4);
        PlayUntil(() => Card.isEol);

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AKillingBlowThatCrossesTheBosssLastWins()
    {
        Launch(level: 1);
        ReachExchange();
        Strike(times: 3);
        var fighter = Card.fightingCharacter.Get<CardCharacterController>();
        Host.RunUntil(() => fighter.health <= Boss.power);
        Host.Run(2 * Card.fightInputRate - 0.2f);
        Strike();
        // The player's fighter has fallen too, which proves that the blows crossed. The level must
        // still end, with no flight and the camera back on the hand.
        Assert.True(fighter.health <= 0);

        Host.RunUntil(() => Card.isEol);
        Assert.False(Boss.IsFlying);
        Assert.Equal(PlayerController.instance.handsHolder, CameraHolder.instance.Owner.Parent);
    }

    [Fact]
    public void AChestGivesOneCardAndIsThenGone()
    {
        Launch(level: 8);
        ReachExchange();
        Strike(times: 4);
        // Counted after the win but before the claim, so the difference is the chest's card alone.
        var owned = GameHost.Save.cardsOwnedAmount;
        Host.Press("Claim Chest Card");
        Host.RunUntil(() => Card.isEol);

        ResumeAt(level: 9);
        Assert.Equal(owned + 1, GameHost.Save.cardsOwnedAmount);
        // Chest 1 was claimed at level 8 and is missing after the relaunch; the others keep their
        // ids.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9], End.Owner.FindAllInChildren<EolChestController>().Select(chest => chest.chestId));
    }

    bool FliesBack()
    {
        var hasTurned = false;
        Host.RunUntil(() =>
        {
            // The backward speed shows only during part of the flight, so once seen it is
            // remembered until the landing.
            hasTurned |= Boss.Body.Velocity.Z < -5;
            return !Boss.IsFlying;
        });
        return hasTurned;
    }
}
