/*
 * Runs the hand into an upgrade gate and checks what each outcome of its rewarded video leaves
 * behind: a finished video gives the card on the door, a skipped or failed one leaves the card at
 * level 0, and with reward ads off the gate is never passed. The constructor lays the course
 * afresh for each test.
 */
using Kessa.Sdk.Local;

namespace Mirelo.Game.Tests;

public sealed class UpgradeGateTests : RunTest
{
    /// <summary>
    /// Counted from 1 as in PassRow, and tied to the place of the upgrade row in the constructor's
    /// course.
    /// </summary>
    const int GateRow = 3;

    public UpgradeGateTests() => Lay(". .", ". .", ". upgrade", ". .", ". .");

    static bool IsVideoUp => GameHost.CanPress(HouseAdNames.SkipButton);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_video_holds_the_hand_and_then_gives_the_card_on_the_door(bool linear)
    {
        Game.linear_progression = linear;
        var gate = GateController.upgradeGateInstance!;
        RunIntoVideo();
        var (place, lane) = (Player.Owner.Position, HandX);
        var offered = linear ? gate.randomLinearLevel : 1;

        // The drag and the second of waiting fall while the video is up; neither may move the
        // player or give the card early.
        DragBy(-300);
        Host.Run(1);
        Assert.Equal((place, 0), (Player.Owner.Position, Card.cardLevel));
        // For a hand still in its lane this is a drag of zero points, so it only runs on past the
        // next row.
        PassRow(GateRow + 1, lane);

        var level = Card.cardData.cardLevelData[offered];
        Assert.Equal((offered, level.cardPrice), (Card.cardLevel, Card.cardValue));
        Assert.Equal(level.cardEnvironmentType, EnvironmentController.instance.environmentType);
        Assert.Equal(lane, HandX, tolerance: 0.01f);
    }

    [Fact]
    public void A_skipped_video_gives_nothing_and_the_run_goes_on()
    {
        RunIntoVideo();
        Pointer.Release(Pointer.Position);
        Host.Press(HouseAdNames.SkipButton);

        RunOnWithoutUpgrade();
    }

    [Fact]
    public void A_video_that_fails_stops_the_hand_until_the_next_touch()
    {
        LocalAdServices.Mediation.Rewarded.Displays = _ => false;
        PassRow(GateRow - 1, Right);
        Host.RunUntil(() => Game.hasPassedUpgradeGate, limit: 3);
        Host.Step();
        var place = Player.Owner.Position;
        Host.Run(2);
        Assert.Equal(place, Player.Owner.Position);

        // The finger from the approach is still down, so it has to lift before the tap can count
        // as a new touch.
        Pointer.Release(Pointer.Position);
        Host.Tap(GameHost.OpenRoad);
        RunOnWithoutUpgrade();
        // Dispose fails the test on any error left in the host, so whatever the failed video
        // logged is cleared first.
        Host.AllErrors();
        Host.ClearLog();
    }

    [Fact]
    public void Without_a_video_to_show_the_gate_is_not_there()
    {
        AdsManager.instance.isRewardAdOn = false;
        PassRow(GateRow, Right);

        Assert.False(Game.hasPassedUpgradeGate);
    }

    void RunIntoVideo()
    {
        PassRow(GateRow - 1, Right);
        Host.RunUntil(() => IsVideoUp, limit: 3);
    }

    void RunOnWithoutUpgrade()
    {
        Host.RunUntil(() => Player.Owner.Position.Z > (GateRow + 1) * RunLayout.RowSpacing, limit: 4);
        Assert.Equal(0, Card.cardLevel);
    }
}
