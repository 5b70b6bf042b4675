/*
 * Binds a clip to its owner's objects, then moves and poses it on each OnAnimate until it ends, is
 * stopped or gives way to another.
 */
namespace Engine;

/// <summary>Plays one clip at a time on its object.</summary>
public abstract class ClipPlayer : Component
{
    SceneObject[] targets = [];
    float time;

    public Clip? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    public bool IgnoresTimeScale { get; set; }

    public void Stop() => Current = null;

    protected void Begin(Clip? clip)
    {
        (Current, time) = (clip, 0);
        targets = clip?.Bind(Owner) ?? [];
        clip?.Pose(targets, 0);
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (Current is not { } clip)
            return;

        var before = time;
        // The unwrapped time is kept for the events: in a looping clip of length 2 that reaches
        // 2.3, one at 2 is still raised.
        var now = time += IgnoresTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        if (now > clip.Length && clip.Loops)
            time = Maths.Repeat(now, clip.Length);
        else if (now > clip.Length)
            Current = null;

        clip.Pose(targets, time);
        clip.RaiseEvents(Owner, before, now);
    }
}
