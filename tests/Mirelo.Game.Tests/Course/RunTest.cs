namespace Mirelo.Game.Tests;

/// <summary>The real runner scene before the first touch, with short ways to lay a course and drive it by pointer.</summary>
public abstract class RunTest : IDisposable
{
    protected const float Left = -RunLayout.Lane;
    protected const float Right = RunLayout.Lane;

    const float PointsPerUnit = 288;

    protected GameHost Host { get; } = new GameHost().ReachHome();

    protected static GameManager Game => GameManager.instance;

    protected static CardController Card => CardController.instance;

    protected static PlayerController Player => PlayerController.instance;

    /// <summary>How far the hand is from the middle of the road, on a straight or a curved course.</summary>
    protected static float HandX => Player.Rb.IsKinematic ? Player.handsHolder.LocalPosition.X : Player.Owner.Position.X;

    public void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected CourseController Generate(int courseLevel, float value = 100)
    {
        Card.courseLevel = courseLevel;
        Card.LoadRecordingCourse(Courses.Generated);
        CourseController.instance.LevelGeneration(courseLevel, value);
        Host.Step();
        return CourseController.instance;
    }

    protected void Lay(params string[] rows)
    {
        Card.LoadRecordingCourse(FixedCourses.Fixed(rows));
        Host.Step();
    }

    protected void StartRun()
    {
        Pointer.Press(new Vector2(360, 700));
        Host.Step();
        Pointer.Move(new Vector2(360, 701));
        Host.Step();
    }

    protected void DragBy(float points, int frames = 12)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Pointer.Move(Pointer.Position + Vector2.UnitX * points / frames);
            Host.Step();
        }
    }

    /// <summary>Steers into a lane and runs on until the hand is halfway between a row, counted from 1, and the next.</summary>
    protected void PassRow(int row, float lane)
    {
        if (!Game.hasStarted)
            StartRun();
        DragBy((lane - HandX) * PointsPerUnit);
        Host.RunUntil(() => Player.Owner.Position.Z > (row + 0.4f) * RunLayout.RowSpacing);
    }
}
