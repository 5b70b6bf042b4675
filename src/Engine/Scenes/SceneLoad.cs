namespace Engine;

/// <summary>
/// A scene on its way in. Its progress stops at 0.9 for as long as activation is held, and one loaded in the background
/// also waits there, a few seconds at most, while the renderer readies the materials in <see cref="Preload"/>: behind a
/// loading screen their first sight costs nobody a frame.
/// </summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    const float ProgressPerFrame = 0.3f;
    const float MostSecondsForPreload = 3;

    readonly bool waitsForPreload;
    float preloadSeconds;

    readonly TaskCompletionSource completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneLoad(Scene scene, float progress) =>
        (Scene, Progress, waitsForPreload) = (scene, progress, progress < ReadyProgress);

    public Scene Scene { get; }
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;
    public Task Completion => completion.Task;

    /// <summary>Whether the scene takes over at the start of the next frame.</summary>
    internal bool IsDue => Progress >= ReadyProgress && AllowActivation && !IsWaitingForPreload;

    bool IsWaitingForPreload => waitsForPreload && Preload.IsReadying && preloadSeconds < MostSecondsForPreload;

    /// <summary>Returns whether the scene is to be activated now.</summary>
    internal bool Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = MathF.Min(ReadyProgress, Progress + ProgressPerFrame);
            return false;
        }

        if (AllowActivation && IsWaitingForPreload)
            preloadSeconds += Clock.UnscaledDelta;
        return IsDue;
    }

    internal void Complete()
    {
        Progress = 1;
        completion.SetResult();
    }
}
