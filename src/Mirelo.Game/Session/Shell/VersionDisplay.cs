namespace Mirelo.Game;

/// <summary>Shows the application's version and build number.</summary>
public sealed class VersionDisplay : Component
{
    public const string ResourceName = "bundleVersionCode";

    public Label textMeshPro = null!;

    static string StampPath => Path.Combine(AppContext.BaseDirectory, "Resources", ResourceName + ".txt");

    /// <summary>The build number that a build script stamped beside the application, or else the one built in.</summary>
    public static string? ReadBundleVersionFromFile() =>
        (File.Exists(StampPath) ? File.ReadAllText(StampPath) : Resources.Text(ResourceName))?.Trim();

    /// <summary>For build scripts: stamps the build number that <see cref="ReadBundleVersionFromFile"/> reads.</summary>
    public static void WriteBundleVersionToFile(string textToWrite) => Files.Replace(StampPath, textToWrite);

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
