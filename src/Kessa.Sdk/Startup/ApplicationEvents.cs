/*
 * Relays pause, focus and quit callbacks from a scene component to static events and a
 * cancellation token. Nothing is raised until Broadcaster.Create has run; the component then stays
 * across scenes. The reset at load drops the handlers.
 */
namespace Kessa.Sdk.Startup;

/// <summary>Pause, focus and quit, for SDK classes that are not scene components.</summary>
public static class ApplicationEvents
{
    public static event Action<bool>? ApplicationPaused;
    public static event Action<bool>? ApplicationFocused;
    public static event Action? ApplicationQuit;

    public static CancellationTokenSource ApplicationQuitTokenSource { get; private set; } = new();
    public static CancellationToken ApplicationQuitCancellationToken => ApplicationQuitTokenSource.Token;

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        ApplicationPaused = ApplicationFocused = null;
        ApplicationQuit = null;
        // A cancelled source cannot be used again, so a new run needs a fresh one.
        ApplicationQuitTokenSource = new CancellationTokenSource();
    }

    /// <summary>The component that feeds the events.</summary>
    public sealed class Broadcaster : Component
    {
        public static void Create() => Scenes.Add(new SceneObject("kessa.sdk.broadcaster", new Broadcaster())).KeepAcrossScenes();

        protected override void OnPauseChanged(bool paused) => Guard.Raise(ApplicationPaused, paused);

        protected override void OnFocusChanged(bool focused) => Guard.Raise(ApplicationFocused, focused);

        protected override void OnQuit()
        {
            Owner.Destroy();
            // The token is cancelled first, so quit handlers already see it cancelled.
            ApplicationQuitTokenSource.Cancel();
            Guard.Raise(ApplicationQuit);
        }
    }
}
