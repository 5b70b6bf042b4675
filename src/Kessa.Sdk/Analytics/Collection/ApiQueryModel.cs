using Kessa.Sdk.Foundation;
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.Analytics;

/// <summary>The app and device context that goes with every request to the collection service.</summary>
public abstract class ApiQueryModel
{
    const int HandheldDeviceType = 1;

    public virtual Dictionary<string, object?> ToDictionary()
    {
        KessaTumboManifestConfiguration.TryGetBool(out var isSegmented, "kessatumbo_core", "b_enable_segmentation");
        return new Dictionary<string, object?>
        {
            ["cv"] = isSegmented ? "V5" : "V2",
            ["sv"] = SdkInfo.GetModuleVersionString(SdkInfo.CoreModuleId),
            ["av"] = ApplicationInfo.ApplicationVersion,
            ["ai"] = ApplicationInfo.ApplicationIdentifier,
            ["dos"] = ApplicationInfo.DeviceOs,
            ["dtp"] = HandheldDeviceType,
            ["dv"] = ApplicationInfo.DeviceModel,
            ["ti"] = FromManifest(KessaTumboManifestConfiguration.MANIFEST_TOKEN_KEY),
            ["ua"] = ApplicationInfo.UserAgent,
            ["mvi"] = FromManifest(KessaTumboManifestConfiguration.MANIFEST_VERSION_ID_KEY),
        };
    }

    static string? FromManifest(string[] path) =>
        KessaTumboManifestConfiguration.TryGetString(out var value, path) ? value : null;
}
