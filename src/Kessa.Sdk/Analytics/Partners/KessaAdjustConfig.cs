/*
 * Reads the Adjust app token and the Meta app id from the manifest, and the choice of external
 * device id from an optional JSON file. A missing manifest value is logged as a warning and
 * reported as false.
 */
using System.Diagnostics.CodeAnalysis;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.Analytics;

public enum ExternalDeviceIdType { AdvertisingId, CustomId }

public sealed record AdjustAttributionSettings(ExternalDeviceIdType ExternalDeviceIdType);

/// <summary>The attribution partner's settings, from the manifest and from an optional file.</summary>
public static class KessaAdjustConfig
{
    const string SettingsFile = "adjust-attribution-settings.json";

    public static bool TryGetAppToken([NotNullWhen(true)] out string? token) => TryGet(out token,
        "Adjust SDK Configuration is not valid for the current target platform.", "adjust", "s_android_app_token");

    public static bool TryGetFacebookAppId([NotNullWhen(true)] out string? appId) => TryGet(out appId,
        "Could not configure Meta App Id into Adjust. Meta App Id not found", "facebook", "s_app_id");

    /// <summary>
    /// The file is looked up and parsed on each call, with no caching; without it, the advertising
    /// id is chosen.
    /// </summary>
    public static AdjustAttributionSettings ReadSettings() =>
        IFileSystem.Default.FileExists(SettingsFile, TargetDirectory.StreamingAssets)
        ? SdkJson.Parse<AdjustAttributionSettings>(
            IFileSystem.Default.ReadTextFile(SettingsFile, TargetDirectory.StreamingAssets))
        : new AdjustAttributionSettings(ExternalDeviceIdType.AdvertisingId);

    static bool TryGet([NotNullWhen(true)] out string? value, string warning, params string[] path)
    {
        if (KessaTumboManifestConfiguration.TryGetString(out value, path) && value.Length > 0)
            return true;
        Log.Warning(warning);
        // An empty string counts as missing, so it is replaced by null here; callers such as
        // CreateSetup pass the value on without checking it again.
        value = null;
        return false;
    }
}
