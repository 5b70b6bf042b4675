using System.Reflection;

namespace Engine;

/// <summary>Launches, steps and quits the game. A host calls it, and draws between steps.</summary>
public static class Runtime
{
    internal static int LaunchCount { get; private set; }

    /// <summary>When the latest step began, in <see cref="System.Diagnostics.Stopwatch"/> ticks.</summary>
    public static long StepStarted { get; private set; }

    /// <summary>How long the latest step took, once it has ended.</summary>
    public static TimeSpan StepTime { get; private set; }

    public static void Launch(LaunchOptions options)
    {
        if (Application.IsPlaying)
            Quit();

        LaunchCount++;
        Application.Options = options;
        MainThread.Open();
        Clock.Restart(options.Time);
        Chance.Seed(options.Seed ?? Random.Shared.Next());
        Resources.Open(options.Resources);
        Preferences.Open(options.DataFolder);
        Scenes.BuildOrder = options.BuildOrder;
        Application.IsPlaying = true;

        Assembly[] assemblies = [.. options.Assemblies.Prepend(typeof(Runtime).Assembly).Distinct()];
        foreach (var phase in Enum.GetValues<LoadPhase>())
        {
            if (phase == LoadPhase.AfterFirstScene && options.BuildOrder.Count > 0)
                Scenes.Activate(options.BuildOrder[0]);
            LoadHooks.Run(phase, assemblies);
        }
    }

    /// <summary>Runs one frame that stands for this many real seconds.</summary>
    public static void Step(float seconds)
    {
        StepStarted = System.Diagnostics.Stopwatch.GetTimestamp();
        MainThread.Claim();
        var drivenTime = Clock.Provider as DrivenTime;
        drivenTime?.Advance(TimeSpan.FromSeconds(seconds));
        Clock.BeginFrame(seconds);
        Scenes.AdvanceLoad();

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        UiInput.Dispatch();

        Callbacks.StartNewcomers();
        while (Clock.NextPhysicsStep())
            StepPhysics();
        Callbacks.Run(Callback.Frame);

        Routines.Resume(WaitKind.Condition);
        TimedCalls.Run();
        Tweens.Advance();
        Callbacks.Run(Callback.Animate);
        drivenTime?.FireDueTimers();
        MainThread.RunPosted();

        // What came to life during the frame sets itself up before it is first drawn.
        Callbacks.StartNewcomers();
        Callbacks.Run(Callback.LateFrame);
        Routines.Resume(WaitKind.EndOfFrame);
        Destruction.Run();
        Preferences.SaveIfDue();
        StepTime = System.Diagnostics.Stopwatch.GetElapsedTime(StepStarted);
    }

    public static void Quit()
    {
        if (!Application.IsPlaying)
            return;

        MainThread.Claim();
        Application.AnnounceQuit();
        Scenes.Unload(keepPersistent: false);
        Preferences.Save();
        Application.IsPlaying = false;
        (Clock.Provider as DrivenTime)?.DropTimers();
        MainThread.Close();
    }

    static void StepPhysics()
    {
        Interpolation.BeginStep();
        Callbacks.Run(Callback.PhysicsStep);
        Physics.Step(Clock.PhysicsStep);
        Routines.Resume(WaitKind.PhysicsStep);
        Interpolation.EndStep();
    }
}
