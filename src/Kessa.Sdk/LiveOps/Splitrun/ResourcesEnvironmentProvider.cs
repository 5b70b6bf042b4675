/*
 * Holds the live-ops environment that the application's resources store as JSON. SplitrunService
 * calls Initialize before the first request, and SplitrunClient reads ActiveEnvironment for each
 * request body.
 */
using Engine;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Newtonsoft.Json;

namespace Kessa.Sdk.Splitrun;

/// <summary>Knows which live-ops environment this build talks to.</summary>
public interface IActiveEnvironmentProvider
{
    LiveOpsEnvironment? ActiveEnvironment { get; }
}

/// <summary>Reads the environment from the application's resources.</summary>
public sealed class ResourcesEnvironmentProvider(ILogger logger) : IActiveEnvironmentProvider
{
    public const string ResourcePath = "Kessa/liveops_active_environment";

    public LiveOpsEnvironment? ActiveEnvironment { get; private set; }

    public void Initialize()
    {
        try
        {
            // With no such resource, or with invalid JSON, ActiveEnvironment keeps its earlier
            // value, null at first.
            if (Resources.Text(ResourcePath) is { } text)
                ActiveEnvironment = SdkJson.Parse<LiveOpsEnvironment>(text);
        }
        catch (JsonException exception)
        {
            logger.LogError("Failed to deserialize environment from resources.", exception);
        }
    }
}
