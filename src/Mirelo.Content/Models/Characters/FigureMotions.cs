/*
 * Turns short lists of timed poses into the clips that move a Figure's puppet. Motion splits each
 * pose into one track per body part and addresses the parts by Figure's name constants, so those
 * names must match the puppet's. The clips are built once per instance, and Animator wires them to
 * the trigger and state names that callers use. The arm angles scale with the figure's own wave.
 */
namespace Mirelo.Content;

/// <summary>How every figure idles, strikes, loses and wins, told as a few key poses.</summary>
/// <param name="wave">Degrees by which this figure can raise its arms.</param>
sealed class FigureMotions(float wave)
{
    /// <summary>
    /// The modelled pose: no offsets, and Lids at its default of 1, meaning fully open.
    /// </summary>
    static readonly Pose Rest = new();
    static readonly Pose Breath = new() { Squash = 0.04f, Head = new(3, 0, 4), Arms = 0.15f, Wings = 22, Tail = 16 };
    static readonly Pose Slumped =
        new() { Shift = new(0, 0.12f, 0.1f), Lean = 78, Head = new(0, 0, 20), Arms = 0.9f, Lids = 0.12f };
    static readonly Pose Crouch = new() { Squash = 0.14f, Arms = 0.3f, Lids = 0.5f, Tail = -25 };

    /// <summary>
    /// Starts and ends on Rest so that the loop has no jump. The keys from 2.24 to 2.4 seconds are
    /// a blink; the Rest before it keeps the lids open until then.
    /// </summary>
    readonly Clip idle = Motion("Idle", loops: true, wave,
        (0, Rest), (0.6f, Breath), (1.2f, Rest with { Tail = -16 }), (1.8f, Breath with { Head = new(3, 0, -4) }),
        (2.24f, Rest), (2.32f, Rest with { Lids = 0.1f }), (2.4f, Rest));

    // The blow lands 0.4 seconds in, which is when the fight deals its damage.
    readonly Clip strike = Motion("Strike", loops: false, wave,
        (0, Rest),
        (0.24f, new() { Shift = new(0, 0, 0.1f), Lean = 14, Twist = -30, Squash = 0.12f, Punch = -60, Wings = 40, Lids = 0.6f }),
        (0.4f, new()
        {
            Shift = new(0, 0.1f, -0.42f),
            Lean = -22,
            Twist = 28,
            Squash = -0.08f,
            Punch = 100,
            Wings = -25,
            Tail = 30
        }),
        (0.7f, Rest));

    /// <summary>
    /// Lean goes from 78 to 66 and back to 78, a small bounce after the fall. The clip does not
    /// loop, and Animator holds its last pose.
    /// </summary>
    readonly Clip lose = Motion("Lose", loops: false, wave,
        (0, Rest), (0.2f, new() { Shift = new(0, 0.25f, 0.08f), Lean = 30, Arms = 1.2f, Wings = -20, Lids = 1.2f }),
        (0.5f, Slumped), (0.65f, Slumped with { Lean = 66 }), (0.8f, Slumped));

    readonly Clip win = Motion("Win", loops: true, wave,
        (0, Crouch),
        (0.3f, new() { Shift = new(0, 0.3f, 0), Squash = -0.08f, Head = new(14, 0, 0), Arms = 1.2f, Wings = 45, Tail = 25 }),
        (0.6f, Crouch));

    public Animator Animator() =>
        new Animator(idle).OnTrigger("hit", strike).OnTrigger("lost", lose, holds: true).While("hasWon", win);

    static Clip Motion(string name, bool loops, float wave, params (float Time, Pose Pose)[] keys)
    {
        (float, T)[] Track<T>(Func<Pose, T> value) => [.. keys.Select(key => (key.Time, value(key.Pose)))];

        // Squash trades height for width: 0.14 gives a height of 0.86 and a width of 1.07. The off
        // arm swings against the lead arm at half the punch, so 100 becomes -50, while Arms raises
        // both with opposite signs: 1.2 at a wave of 16 is 19.2 degrees each way. Lids scales the
        // eyes vertically, which works because Figure centres their mesh on its own origin.
        return new Clip(name) { Loops = loops }
            .Position(Figure.Body, Track(pose => pose.Shift))
            .Rotation(Figure.Body, Track(pose => new Vector3(pose.Lean, pose.Twist, 0)))
            .Value(Figure.Body, (body, by) => body.LocalScale = new(1 + by / 2, 1 - by, 1 + by / 2), Track(pose => pose.Squash))
            .Rotation(Figure.Head, Track(pose => pose.Head))
            .Value(Figure.Eyes, (eyes, open) => eyes.LocalScale = new(1, open, 1), Track(pose => pose.Lids))
            .Rotation(Figure.LeadArm, Track(pose => new Vector3(pose.Punch, 0, pose.Arms * wave)))
            .Rotation(Figure.OffArm, Track(pose => new Vector3(-pose.Punch / 2, 0, -pose.Arms * wave)))
            .Rotation(Figure.LeadWing, Track(pose => new Vector3(0, -pose.Wings, 0)))
            .Rotation(Figure.OffWing, Track(pose => new Vector3(0, pose.Wings, 0)))
            .Rotation(Figure.Tail, Track(pose => new Vector3(0, pose.Tail, 0)));
    }

    /// <summary>Angles are degrees away from the modelled pose; a positive lean is backwards. Arms are in waves.</summary>
    sealed record Pose(
        Vector3 Shift = default, float Lean = 0, float Twist = 0, float Squash = 0, Vector3 Head = default, float Lids = 1,
        float Arms = 0, float Punch = 0, float Wings = 0, float Tail = 0);
}
