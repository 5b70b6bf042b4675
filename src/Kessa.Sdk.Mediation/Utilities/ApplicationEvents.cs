/*
 * Passes the engine's pause, focus and quit callbacks on as static events, so that code without a
 * scene object can listen.
 */
using Engine;

namespace Kessa.Sdk.MediationMax;

/// <summary>Pause, focus and quit for this package, which listens from the first scene on, before the SDK's core does.</summary>
static class ApplicationEvents
{
    public static event Action<bool>? ApplicationPaused;
    public static event Action<bool>? ApplicationFocused;
    public static event Action? ApplicationQuit;

    /// <summary>
    /// The value is dropped; reading Instance is what matters, as the broadcaster behind it raises
    /// the events.
    /// </summary>
    public static void StartBroadcasting() => _ = ApplicationEventBroadcaster.Instance;

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        // Static events would otherwise keep the subscribers of an earlier run.
        ApplicationPaused = null;
        ApplicationFocused = null;
        ApplicationQuit = null;
    }

    sealed class ApplicationEventBroadcaster : OneSceneObject<ApplicationEventBroadcaster>
    {
        protected override void OnPauseChanged(bool paused) => ApplicationPaused?.Invoke(paused);

        protected override void OnFocusChanged(bool focused) => ApplicationFocused?.Invoke(focused);

        protected override void OnQuit()
        {
            base.OnQuit();
            ApplicationQuit?.Invoke();
        }
    }
}
