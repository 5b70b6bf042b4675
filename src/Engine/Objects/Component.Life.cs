/*
 * Moves a component through its life. Wake introduces, creates and then enables a batch, each in a
 * pass of its own; Sleep stops and disables one. SyncRunning compares what should run with what
 * does, and on a change updates Callbacks before calling OnEnable or OnDisable. Finish ends the
 * life for good.
 */
namespace Engine;

// How the engine drives a component from creation to destruction.
public abstract partial class Component
{
    bool isIntroduced;
    bool isCreated;
    /// <summary>
    /// Stays true once set, so a component that is enabled again rejoins its lists at once and gets
    /// no second OnStart.
    /// </summary>
    bool isStarted;

    /// <summary>Everything is created before anything is enabled, so the order within a scene rarely matters.</summary>
    internal static void Wake(List<Component> components)
    {
        foreach (var component in components)
        {
            // A callback earlier in the batch may have switched the object off. The flag then
            // stays unset, and the next activation tries again.
            if (component.isIntroduced || !component.Owner.IsActive)
                continue;
            component.isIntroduced = true;
            component.Introduce();
        }

        foreach (var component in components)
        {
            if (component.isCreated || component.IsDestroyed || !component.Owner.IsActive)
                continue;
            component.isCreated = true;
            component.Call(Callback.Create);
        }

        foreach (var component in components)
            component.SyncRunning();
    }

    internal static void Sleep(List<Component> components)
    {
        // Routines end on the whole batch before the first OnDisable runs.
        foreach (var component in components)
            component.StopRoutines();
        foreach (var component in components)
            component.SyncRunning();
    }

    /// <summary>Counts the routines this component runs, so that most deactivations need not search for any.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>Runs before any creation callback of the same batch.</summary>
    private protected virtual void Introduce() { }

    internal void Start()
    {
        // A component may be stopped while it waits, or be queued twice by being switched off and
        // on. Stopped ones are queued again when they next run.
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        // Joining comes first, so that an OnStart which disables the component can take it off the
        // lists again.
        Callbacks.Join(this);
        Call(Callback.Start);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        // Set first, so that SyncRunning sees a component that must stop, and a nested Finish
        // returns at once. OnDisable thus comes before OnDestroy.
        IsDestroyed = true;
        StopRoutines();
        SyncRunning();
        // A component whose object was never active got no OnCreate, and so gets no OnDestroy.
        if (isCreated)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback, bool argument = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusChanged: OnFocusChanged(argument); break;
                case Callback.PauseChanged: OnPauseChanged(argument); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name}.On{callback} on \"{Owner.Path}\"");
        }
    }

    void SyncRunning()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        // State and lists change before the callback, so that one which sets Enabled nests
        // correctly.
        IsRunning = shouldRun;
        if (!shouldRun)
            Callbacks.Leave(this);
        else if (isStarted)
            Callbacks.Join(this);
        else
            Callbacks.AwaitStart(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }
}
