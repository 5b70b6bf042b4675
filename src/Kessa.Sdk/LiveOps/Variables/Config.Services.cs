using Kessa.Sdk.Splitrun;

namespace KessaGames.Zarnik;

// What the remote variables need from the manifest, the identifiers and analytics.
public static partial class Config
{
    private static string? ManifestToken => null;

    private static string UserId => Kessa.Sdk.Foundation.ApplicationInfo.DeviceUniqueIdentifier;

    private static void OnRequestCompleted(CompletedRequestInfo request) =>
        Logger.LogTrace($"{request.RequestPath} took {request.Duration}");
}
