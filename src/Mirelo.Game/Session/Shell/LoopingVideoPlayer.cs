namespace Mirelo.Game;

/// <summary>Plays the video on its object again whenever it ends.</summary>
public sealed class LoopingVideoPlayer : Component
{
    VideoPlayer _video = null!;

    protected override void OnCreate() => _video = Owner.Get<VideoPlayer>();

    protected override void OnEnable() => _video.LoopPointReached += Replay;

    protected override void OnDisable() => _video.LoopPointReached -= Replay;

    static void Replay(VideoPlayer video) => video.Play();
}
