namespace Engine;

/// <summary>
/// Plays a clip in real time, whatever the time scale. Show its <see cref="Texture"/> in an image or a material.
/// </summary>
public sealed class VideoPlayer : Component
{
    public VideoPlayer(int width = 540, int height = 960) => Texture = new VideoTexture(this, width, height);

    /// <summary>Raised at the end of the clip, where the player rests on the last picture unless it loops.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Raised, with the reason, when the clip cannot be shown. The player has stopped by then.</summary>
    public event Action<string>? ErrorReceived;

    public VideoTexture Texture { get; }
    public bool IsPrepared => Clip != null;

    /// <summary>Setting it rewinds.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            field = value;
            Time = 0;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set => field = Math.Clamp(value, 0, Length); }

    public float Length => Clip?.Length ?? 0;

    public bool IsPlaying { get; private set; }

    public bool IsLooping { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Carries on from a pause, or starts again from the end.</summary>
    public void Play()
    {
        if (Time >= Length)
            Time = 0;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Time) = (false, 0);

    public void Fail(string reason)
    {
        Clip = null;
        Stop();
        if (ErrorReceived == null)
            Log.Error($"A video could not be shown: {reason}");
        Guard.Raise(ErrorReceived, reason);
    }

    protected override void OnEnable() => IsPlaying |= PlayOnEnable;

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip == null)
            return;

        Time += Clock.UnscaledDelta;
        if (Time < Length)
            return;

        IsPlaying = false;
        if (IsLooping)
            Play();
        LoopPointReached?.Invoke(this);
    }
}
