/*
 * Steers the hand by pointer and checks where it ends up: at the road's limits, after the same
 * drag at different frame rates, over the rows of a curved course and in front of the camera. The
 * game's fields are set before Generate or Lay puts the course down, and only then does a touch
 * begin the run. HandX gives the sideways position in the same terms for straight and curved
 * courses, so one set of numbers serves both.
 */
namespace Mirelo.Game.Tests;

public sealed class SteeringTests : RunTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hand_follows_the_pointer_across_the_road_and_stops_with_it(bool curved)
    {
        (Game.levelNo, Game.curve_courses) = (4, curved);
        Generate(courseLevel: 1);
        StartRun();

        // At 288 points to a unit this asks for about 1.04 units to the left, and the hand is
        // expected to stop at minWidthMovement.
        DragBy(-300);
        Host.Run(0.2f);
        Assert.Equal(Player.minWidthMovement, HandX, tolerance: 0.01f);
        Assert.Equal(15, Player.hand.LocalAngles.Z, tolerance: 0.1f);

        DragBy(0.55f * Display.Width, frames: 30);
        Host.Run(0.1f);
        // Read shortly after the last move and again two seconds later: the two must agree within
        // 0.01, so a hand that glides on under a still pointer fails.
        var restingAt = HandX;
        Host.Run(2);
        Assert.InRange(restingAt, 0.55f, 0.7f);
        Assert.Equal(restingAt, HandX, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(30, true)]
    [InlineData(60, false)]
    [InlineData(60, true)]
    [InlineData(140, false)]
    public void A_drag_moves_the_hand_equally_far_at_any_frame_rate(int framesPerSecond, bool curved)
    {
        (Game.levelNo, Game.curve_courses) = (4, curved);
        Generate(courseLevel: 1);
        Pointer.Press(GameHost.OpenRoad);
        Host.Step(1, 1f / framesPerSecond);

        // A fifth of a second of frames. At 20 a second that is 4 moves of 36 points, at 140 it is
        // 28 of about 5.1; both add up to 144 points, the 0.5 units expected below.
        var frames = framesPerSecond / 5;
        for (var frame = 0; frame < frames; frame++)
        {
            Pointer.Move(Pointer.Position + Vector2.UnitX * 144 / frames);
            Host.Step(1, 1f / framesPerSecond);
        }

        Host.Step(framesPerSecond / 2, 1f / framesPerSecond);
        Assert.Equal(0.5f, HandX, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flick_never_shows_the_hand_beyond_the_edge(bool curved)
    {
        (Game.levelNo, Game.curve_courses) = (4, curved);
        Generate(courseLevel: 1);
        StartRun();
        var furthest = 0f;
        // Samples the hand after each step, since the final position alone would hide an overshoot
        // that was corrected a frame later.
        Host.Stepped += () => furthest = Math.Max(furthest, HandX);

        DragBy(350, frames: 1);
        Host.Run(0.3f);

        Assert.Equal(Player.maxWidthMovement, furthest, tolerance: 0.005f);
    }

    [Fact]
    public void A_press_that_never_moves_runs_at_the_usual_pace_and_two_fingers_start_nothing()
    {
        Pointer.Press(new Vector2(300, 700));
        Pointer.Press(new Vector2(400, 700), finger: 1);
        Host.Run(0.5f);
        Assert.False(Game.hasStarted);
        Pointer.Release(new Vector2(300, 700));
        Pointer.Release(new Vector2(400, 700), finger: 1);
        Host.Step(2);

        Host.Tap(new Vector2(360, 700));
        Host.Run(1);

        Assert.Equal(2.5f, Player.Owner.Position.Z, tolerance: 0.11f);
    }

    [Fact]
    public void On_a_curved_course_the_hand_passes_over_every_row()
    {
        (Game.levelNo, Game.curve_courses) = (4, true);
        var rows = Generate(courseLevel: 1).spawnableAreas;
        // Without a row more than one unit off the middle, the course would be too straight for
        // the loop below to prove anything.
        Assert.Contains(rows, row => Math.Abs(row.Position.X) > 1);
        StartRun();

        foreach (var row in rows)
        {
            Host.RunUntil(() => Player.Owner.Position.Z >= row.Position.Z);
            // Compared at the first step at or past the row, so the 0.1 allowed also has to cover
            // the distance run within that step.
            Assert.InRange(Vector3.Distance(Player.handsHolder.Position, row.Position), 0, 0.1f);
        }
    }

    /// <summary>
    /// Angles outside the range end on the nearest step: -3 gives step 0 and 99 gives step 2, while
    /// 1 is used as it is.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(99, 2)]
    public void The_camera_settles_on_the_nearest_angle_it_has(int remoteAngle, int step)
    {
        (Game.camera_angle, Game.camera_zoom) = (remoteAngle, 50);
        Lay(". .", ". .", ". .");
        StartRun();

        Host.Run(3);

        var rig = CameraHolder.instance;
        var view = rig.mainCamera.Owner.Position - Player.handsHolder.Position;
        Assert.InRange(Vector3.Distance(rig.PlayingTransformState.positionSteps[step], view), 0, 0.01f);
        Assert.Equal(50, rig.mainCamera.FieldOfView, tolerance: 0.1f);
    }
}
