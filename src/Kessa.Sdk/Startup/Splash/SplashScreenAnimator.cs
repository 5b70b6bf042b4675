/*
 * Runs the splash screen as one coroutine: it announces the start, waits for the video to be
 * ready, plays it, shows the studio's logo if there is one, waits and announces the end. A video
 * that fails to get ready is skipped, but the end is still announced, since SplashScreenController
 * lets the SDK start on it. The public fields have to be filled before OnCreate, which picks the
 * preset, and listeners have to subscribe before OnStart.
 */
using System.Collections;

namespace Kessa.Sdk.Startup;

/// <summary>Plays Kessa's clip and then the studio's logo: at length on the first launch, briefly ever after.</summary>
public sealed class SplashScreenAnimator : Component
{
    public const string StudioShowState = "Studio.Show";
    public const string FadeState = "Kessa_Fade";
    public const float FadeSeconds = 0.14f;

    const float PrepareTimeoutSeconds = 2;

    public Animator animator = null!;
    public VideoPlayer videoPlayer = null!;
    public Image studioLogoImage = null!;
    public Image backgroundImage = null!;
    public Image kessaLogoImage = null!;
    public GrayscaleController grayscale = null!;
    public SplashScreenPreset shortSplashScreenPreset = null!;
    public SplashScreenPreset longSplashScreenPreset = null!;
    public float additionalNoStudioLogoDuration;
    public float additionalDelayBeforeNextScene;
    public float additionalNoLogoDelayBeforeNextScene;

    SplashScreenPreset _splashScreenPreset = null!;
    bool _videoErrorReceived;

    public event Action? AnimationStarted;
    public event Action? AnimationCompleted;

    /// <summary>The opacity towards which the fade state takes the clip.</summary>
    public float TargetFade { get; private set; }

    protected override void OnCreate()
    {
        _splashScreenPreset = FirstLaunchTracker.IsFirstLaunch ? longSplashScreenPreset : shortSplashScreenPreset;
        videoPlayer.Clip = _splashScreenPreset.videoClip;
        videoPlayer.ErrorReceived += OnVideoError;
    }

    protected override void OnStart() => Run(Sequence());

    IEnumerator Sequence()
    {
        var hasLogo = SetUpStudioLogo(Settings.Instance);
        Guard.Raise(AnimationStarted);

        // Polls once a frame. A late video is reported through OnVideoError, whose flag ends this
        // loop and skips the playing below.
        for (var deadline = Clock.UnscaledTime + PrepareTimeoutSeconds; !videoPlayer.IsPrepared && !_videoErrorReceived;)
        {
            if (Clock.UnscaledTime > deadline)
                OnVideoError("It was not ready in time.");
            yield return null;
        }

        if (!_videoErrorReceived)
            yield return PlayKessaVideo(hasLogo);
        if (hasLogo)
            animator.SetTrigger(StudioShowState);
        // Without a logo this wait covers the fade-out that PlayKessaVideo has just triggered:
        // SplashScene gives both 0.14 s.
        yield return Wait.RealSeconds(hasLogo ? additionalDelayBeforeNextScene : additionalNoLogoDelayBeforeNextScene);
        Guard.Raise(AnimationCompleted);
    }

    IEnumerator PlayKessaVideo(bool hasLogo)
    {
        FadeTo(1);
        Audio.Play(_splashScreenPreset.audioClip);
        videoPlayer.Play();
        backgroundImage.Owner.SetActive(true);
        // The still picture is hidden only once the clip takes over, so it stays on screen when
        // the video is skipped.
        kessaLogoImage.Owner.SetActive(false);

        var end = hasLogo ? _splashScreenPreset.stopVideoAfterSeconds : _splashScreenPreset.stopVideoAfterSecondsNoLogo;
        // IsPlaying ends the wait if the clip stops by itself, since without a logo the stopping
        // time is the clip's full length.
        yield return Wait.While(() => videoPlayer.IsPlaying && videoPlayer.Time < end);
        // With a studio logo the clip is neither paused nor faded here; the logo comes in while it
        // is still on screen.
        if (hasLogo)
            yield break;
        videoPlayer.Pause();
        yield return Wait.RealSeconds(additionalNoStudioLogoDuration);
        FadeTo(0);
    }

    /// <summary>
    /// Returns whether there is a logo, which then decides the stopping time, the fade-out and the
    /// final wait.
    /// </summary>
    bool SetUpStudioLogo(Settings settings)
    {
        studioLogoImage.Owner.SetActive(settings.StudioLogo is not null);
        if (settings.StudioLogo is null)
            return false;
        studioLogoImage.Texture = grayscale.Apply(settings.StudioLogo);
        studioLogoImage.KeepsAspect = settings.PreserveLogoAspectRatio;
        studioLogoImage.Owner.Rect.Size = settings.StudioLogoScale;
        return true;
    }

    void FadeTo(float opacity)
    {
        // Set before the trigger, because the fade state works out both its ends from it.
        TargetFade = opacity;
        animator.SetTrigger(FadeState);
    }

    void OnVideoError(string message)
    {
        _videoErrorReceived = true;
        Log.Error("[Kessa Splash]: Error playing video: " + message);
    }
}
