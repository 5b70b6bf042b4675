/*
 * Assembles the splash screen: one overlay with the animator that runs the sequence, the
 * controller that reports it and loads the next scene, and the pictures that are switched and
 * faded. Build connects these parts through the fields of SplashScreenAnimator, partly while the
 * overlay's arguments are being evaluated, from first to last. States supplies the two fades that
 * the sequence later triggers by name.
 */
using Kessa.Sdk.Ui;

namespace Kessa.Sdk.Startup;

/// <summary>The scene that a game puts first in its build order.</summary>
public static class SplashScene
{
    public const string Name = "KessaSplash";

    /// <summary>
    /// Equal to KessaClip's SettledAt; keep the two together, or the long clip ends before or after
    /// the letters come to rest.
    /// </summary>
    const float LongSeconds = 1.55f;
    const float ShortSeconds = 0.42f;
    const float ClipSize = 1000;

    static readonly Texture Glow = new SvgTexture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 180 320">
          <radialGradient id="glow" cx="90" cy="150" r="190" gradientUnits="userSpaceOnUse">
            <stop stop-color="#6A48E0"/><stop offset=".5" stop-color="#3A2A96"/><stop offset="1" stop-color="#1E1B3A"/>
          </radialGradient>
          <rect width="180" height="320" fill="url(#glow)"/>
        </svg>
        """);

    public static Scene Scene { get; } = new(Name, () => [Build()]);

    static SceneObject Build()
    {
        // The last two values of a preset are its stopping times with and without a studio logo:
        // 1.15 and 1.55 s for the long one, 0.21 and 0.42 s for the short one.
        var splash = new SplashScreenAnimator
        {
            longSplashScreenPreset = new(KessaClip.Whole(LongSeconds), KessaJingle.Long, LongSeconds - 0.4f, LongSeconds),
            shortSplashScreenPreset = new(KessaClip.Ending(ShortSeconds), KessaJingle.Short, ShortSeconds / 2, ShortSeconds),
            additionalNoStudioLogoDuration = 0.12f,
            additionalNoLogoDelayBeforeNextScene = SplashScreenAnimator.FadeSeconds,
            additionalDelayBeforeNextScene = 0.55f,
            videoPlayer = new VideoPlayer(KessaClip.Pixels, KessaClip.Pixels),
        };
        // The video player must already be set here, because the clip's image takes its texture
        // from it.
        return SdkUi.Overlay("Splash", sortingOrder: 0,
            splash,
            splash.videoPlayer,
            splash.animator = States(splash),
            splash.grayscale = new GrayscaleController(),
            new SplashScreenController { splashScreenAnimator = splash },
            SdkUi.Picture("Glow", Glow),
            Centred("Kessa Logo", splash.kessaLogoImage = new Image { Texture = KessaClip.Still }),
            Centred("Clip", splash.backgroundImage = new Image { Texture = splash.videoPlayer.Texture, Alpha = 0 }).Inactive(),
            Centred("Studio Logo", splash.studioLogoImage = new Image { Alpha = 0 }).At(0, -600));
    }

    static SceneObject Centred(string name, Image image) => new(name, new UiRect(ClipSize, ClipSize), image);

    static Animator States(SplashScreenAnimator splash)
    {
        // Runs from 1 - TargetFade to TargetFade, so one state fades in for a target of 1 and out
        // for 0. The image is read when the clip plays, so States may run before it is assigned.
        var fade = new Clip(SplashScreenAnimator.FadeState).Value("",
            (_, done) => splash.backgroundImage.Alpha = float.Lerp(1 - splash.TargetFade, splash.TargetFade, done),
            (0, 0), (SplashScreenAnimator.FadeSeconds, 1));
        var showStudio = new Clip(SplashScreenAnimator.StudioShowState)
            .Value("", (_, alpha) => splash.studioLogoImage.Alpha = alpha, (0, 0), (SplashScreenAnimator.FadeSeconds, 1));
        // Runs on real time like the waits in SplashScreenAnimator, so a changed time scale can't
        // pull the fades and the sequence apart.
        return new Animator(new Clip("Idle")) { IgnoresTimeScale = true }
            .OnTrigger(fade.Name, fade, holds: true)
            .OnTrigger(showStudio.Name, showStudio, holds: true);
    }
}
