namespace Kessa.Sdk.Startup;

/// <summary>One presentation of the splash screen, and where its clip is stopped with and without a studio logo.</summary>
public sealed record SplashScreenPreset(
    VideoClip? videoClip, Sound audioClip, float stopVideoAfterSeconds, float stopVideoAfterSecondsNoLogo);
