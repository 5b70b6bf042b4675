namespace Kessa.Sdk.Startup;

/// <summary>The splash screen's settings. A game that ships none at <see cref="ResourcePath"/> gets these defaults.</summary>
public sealed record Settings
{
    public const string ResourcePath = "com.kessagames.splash-screen/splash-screen.settings";

    public static Settings Instance => Resources.Load<Settings>(ResourcePath) ?? new Settings();

    /// <summary>Shown after Kessa's own clip.</summary>
    public Texture? StudioLogo { get; init; }

    public Vector2 StudioLogoScale { get; init; } = new(520, 260);
    public bool PreserveLogoAspectRatio { get; init; } = true;
    public float GrayscaleIntensity { get; init; }
    public float GrayscaleHighlight { get; init; }
    public bool PreloadNextScene { get; init; } = true;
    public bool LoadNextSceneInEditor { get; init; } = true;
}
