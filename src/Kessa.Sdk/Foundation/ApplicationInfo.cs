using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Engine;

namespace Kessa.Sdk.Foundation;

/// <summary>Facts about the running application and its device, readable from any thread.</summary>
public static class ApplicationInfo
{
    public static bool IsEditor => KessaSettings.Current.IsEditor;

#if DEBUG
    public static bool IsDevelopmentBuild => true;
#else
    public static bool IsDevelopmentBuild => false;
#endif

    public static bool IsBatchMode => Application.IsHeadless;

    public static string DataPath => AppContext.BaseDirectory;
    public static string PersistentDataPath => Application.DataFolder;
    public static string StreamingAssetsPath => Application.StreamingAssetsFolder;
    public static string TemporaryCachePath => Path.Combine(Application.DataFolder, "Cache");

    public static string EngineVersion => typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static string ApplicationVersion => Application.Version;
    public static string ApplicationIdentifier => Application.Identifier;

    /// <summary>The version as one growing number: 1.2.3 is 10203.</summary>
    public static string ApplicationBuildNumber => Version.TryParse(ApplicationVersion, out var version)
        ? (version.Major * 10_000 + version.Minor * 100 + Math.Max(version.Build, 0)).ToString(CultureInfo.InvariantCulture)
        : "0";

    // The desktop uses the Android keys and ids.
    public static TargetRuntimePlatform TargetRuntimePlatform => TargetRuntimePlatform.Android;
    public static string RuntimePlatformName => "android";
    public static string UserAgent => "ANDROID";

    public static string DeviceOs => RuntimeInformation.OSDescription;
    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>Stable for this application on this machine, and useless to any other application.</summary>
    public static string DeviceUniqueIdentifier =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ApplicationIdentifier + Environment.MachineName)), 0, 16);
}
