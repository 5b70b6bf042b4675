/*
 * Listens to SplashScreenAnimator and takes the game onward. With preloading, the start event
 * begins a background load whose activation waits for the end event; without it, the end event
 * loads the next scene directly. Either way the initialization semaphore is released afterwards,
 * even when no scene is to be loaded.
 */
using System.Collections;
using System.Globalization;
using Kessa.Sdk.Foundation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Startup;

/// <summary>Reports the splash screen's start and end, loads the build's next scene and lets the SDK start.</summary>
public sealed class SplashScreenController : Component
{
    public SplashScreenAnimator splashScreenAnimator = null!;

    bool _allowNextSceneActivation;

    static bool LoadsNextScene => !ApplicationInfo.IsEditor || Settings.Instance.LoadNextSceneInEditor;
    static bool Preloads => LoadsNextScene && Settings.Instance.PreloadNextScene;
    /// <summary>
    /// Reads one past the active scene, so the splash scene needs a successor in the build order
    /// whenever it loads one.
    /// </summary>
    static string NextScene => Scenes.BuildOrder[Scenes.ActiveIndex + 1].Name;

    protected override void OnCreate()
    {
        splashScreenAnimator.AnimationStarted += OnAnimationStarted;
        splashScreenAnimator.AnimationCompleted += OnAnimationCompleted;
    }

    // Whatever takes this scene away early must not leave the SDK waiting.
    protected override void OnDestroy() => MainThread.Post(InitializationSemaphore.SetAnimationCompleted);

    void OnAnimationStarted()
    {
        Track("splash_screen_started");
        if (Preloads)
            Run(PreloadNextScene());
    }

    void OnAnimationCompleted()
    {
        Track("splash_screen_ended");
        // PreloadNextScene polls this flag, then activates the scene and releases the semaphore
        // itself, hence the early return below.
        _allowNextSceneActivation = true;
        if (Preloads)
            return;
        if (LoadsNextScene)
            Scenes.Load(NextScene);
        InitializationSemaphore.SetAnimationCompleted();
    }

    IEnumerator PreloadNextScene()
    {
        var load = Scenes.LoadInBackground(NextScene);
        load.AllowActivation = false;
        // Both are needed: the load may be ready before the splash screen ends, or the splash
        // screen may end first.
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress && _allowNextSceneActivation);
        load.AllowActivation = true;
        InitializationSemaphore.SetAnimationCompleted();
    }

    /// <summary>
    /// The invariant culture gives the time the same form whatever the device's language.
    /// </summary>
    static void Track(string eventName) => KessaTumbo.Analytics.CustomEvent(
        eventName, new Dictionary<string, object?> { ["time"] = Clock.Now.ToString(CultureInfo.InvariantCulture) });
}
