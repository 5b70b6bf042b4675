namespace Kessa.Sdk.Foundation;

/// <summary>A base directory for relative file paths.</summary>
public sealed class TargetDirectory
{
    const string SdkFolder = "Kessa";

    // Looked up on each use, because every launch may have its own folders.
    readonly Func<string> _rootPath;

    TargetDirectory(Func<string> rootPath) => _rootPath = rootPath;

    public static TargetDirectory None { get; } = new(() => "");
    public static TargetDirectory Cache { get; } = new(() => Path.Combine(ApplicationInfo.TemporaryCachePath, SdkFolder));
    public static TargetDirectory Persistent { get; } = new(() => Path.Combine(ApplicationInfo.PersistentDataPath, SdkFolder));

    /// <summary>The files shipped with the application; read-only.</summary>
    public static TargetDirectory StreamingAssets { get; } = new(() => ApplicationInfo.StreamingAssetsPath);

    public string GetPath(string relativePath) => Path.Combine(_rootPath(), relativePath);
}
