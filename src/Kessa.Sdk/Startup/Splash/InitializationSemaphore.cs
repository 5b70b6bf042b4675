namespace Kessa.Sdk.Startup;

/// <summary>Keeps the SDK, and so any consent form, waiting until the splash screen has ended.</summary>
public sealed class InitializationSemaphore : ISdkInitializationSemaphore
{
    static TaskCompletionSource _animationCompleted = new();

    public Task WaitUntilReady() =>
        Scenes.BuildOrder.Any(scene => scene.Name == SplashScene.Name) ? _animationCompleted.Task : Task.CompletedTask;

    public static void SetAnimationCompleted() => _animationCompleted.TrySetResult();

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _animationCompleted = new TaskCompletionSource();
}
