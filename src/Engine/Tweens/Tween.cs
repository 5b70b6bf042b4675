namespace Engine;

/// <summary>A change over game time. Made by <see cref="Tweens"/>, it runs by itself until it completes or is killed.</summary>
public sealed class Tween
{
    readonly SceneObject? target;
    readonly float seconds;
    readonly Action<float> apply;
    Func<float, float> ease = Ease.Out;
    Action? completed;
    float elapsed;

    internal Tween(SceneObject? target, float seconds, Action<float> apply) =>
        (this.target, this.seconds, this.apply) = (target, seconds, apply);

    public bool IsPlaying { get; private set; } = true;

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Not called for a tween that is killed. Starting the next tween here makes a sequence.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => IsPlaying = false;

    internal void Advance()
    {
        if (target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;

        elapsed += Clock.Delta;
        IsPlaying = elapsed < seconds;
        apply(ease(IsPlaying ? elapsed / seconds : 1));
        if (!IsPlaying)
            completed?.Invoke();
    }
}
