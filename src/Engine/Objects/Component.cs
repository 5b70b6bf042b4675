using System.Collections;

namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. A callback that throws is logged and the frame goes on.
/// </summary>
public abstract partial class Component : ScenePart
{
    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled on an active object, and so receiving callbacks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Starts a routine, running its first step now. It ends early when the object is deactivated.</summary>
    public RunningRoutine Run(IEnumerator routine) => Routines.Start(this, routine);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls back once after a delay in game time, even if the object is inactive by then.</summary>
    public TimedCall After(float seconds, Action action) => TimedCalls.Add(this, seconds, period: 0, action);

    public TimedCall Every(float delay, float period, Action action) => TimedCalls.Add(this, delay, period, action);

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        Finish();
        Owner.Remove(this);
    }

    /// <summary>Once, when the object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time, before bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame after routines and tweens; clips, animators and particles advance here.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every frame, after everything else has moved.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal override void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{Owner.Path}\".");
        Owner = owner;
        owner.Attach(this);
    }
}
