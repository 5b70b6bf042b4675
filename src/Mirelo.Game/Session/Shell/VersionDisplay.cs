namespace Mirelo.Game;

/// <summary>Shows the application's version and build number.</summary>
public sealed class VersionDisplay : Component
{
    public const string ResourceName = "bundleVersionCode";

    public Label textMeshPro = null!;

    public static string? ReadBundleVersionFromFile() => Resources.Text(ResourceName)?.Trim();

    /// <summary>For build scripts: stamps the build number that <see cref="ReadBundleVersionFromFile"/> reads.</summary>
    public static void WriteBundleVersionToFile(string textToWrite) =>
        Files.Replace(Path.Combine(AppContext.BaseDirectory, "Resources", ResourceName + ".txt"), textToWrite);

    /// <summary>Kept for build scripts that call it; the build number is stamped by <see cref="WriteBundleVersionToFile"/>.</summary>
    public static void TryToWriteIfNeedIt()
    {
    }

    protected override void OnStart()
    {
        if (ReadBundleVersionFromFile() is { } buildNumber)
            textMeshPro.Text = $"v{Application.Version} ({buildNumber})";
    }
}
