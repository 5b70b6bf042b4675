namespace Engine;

/// <summary>A scene on its way in. Its progress stops at 0.9 for as long as activation is held.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    const float ProgressPerFrame = 0.3f;

    readonly TaskCompletionSource completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneLoad(Scene scene, float progress) => (Scene, Progress) = (scene, progress);

    public Scene Scene { get; }
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;
    public Task Completion => completion.Task;

    /// <summary>Returns whether the scene is to be activated now.</summary>
    internal bool Advance()
    {
        if (Progress >= ReadyProgress)
            return AllowActivation;
        Progress = MathF.Min(ReadyProgress, Progress + ProgressPerFrame);
        return false;
    }

    internal void Complete()
    {
        Progress = 1;
        completion.SetResult();
    }
}
