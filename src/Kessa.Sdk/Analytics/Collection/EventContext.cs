/*
 * Completes an event with the install, session, segmentation, user, play time and player
 * properties as they are when Fill runs. The property providers are created once, together with
 * the context, and asked again whenever an event has no properties yet. EventsSink calls Fill on
 * tracking, once it is initialized, and again before sending, where only gaps are filled.
 */
using Kessa.Sdk.Logging;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>Fills in what every event carries: the install, the session, the A/B test and the player's properties.</summary>
sealed class EventContext(ISessionIdProvider session, PlaytimeTool playtime, ISegmentationInfo segmentation)
{
    static readonly ILogger Logger = LoggerFactory.Following(typeof(EventContext));

    readonly List<IPropertiesProvider> _propertiesProviders = CreateProviders();

    /// <summary>Only where still empty, so that a stored event keeps the context in which it happened.</summary>
    public void Fill(RuntimeAnalyticsEvent tracked)
    {
        tracked.UserProperties ??= CollectProperties();
        tracked.InstallId ??= Identifiers.InstallId;
        tracked.SessionId ??= session.SessionId;
        tracked.SplitrunId ??= segmentation.VariantId;
        tracked.SegmentationBitArray ??= segmentation.SegmentsId;
        tracked.SegmentationConfigHash ??= segmentation.ConfigHash;
        tracked.UserId ??= Identifiers.GetUserId();
        // Play time is not nullable, so the event decides itself: a value above zero stays.
        tracked.FillPlayTime(playtime.Seconds);
    }

    Dictionary<string, object?> CollectProperties()
    {
        var properties = new Dictionary<string, object?>();
        // When two providers return the same key, the later one wins; Add would throw here.
        foreach (var (key, value) in _propertiesProviders.SelectMany(provider => provider.GetProperties()))
            properties[key] = value;
        return properties;
    }

    static List<IPropertiesProvider> CreateProviders()
    {
        var providers = Implementations.CreateAll<IPropertiesProvider>(
            (type, exception) => Logger.LogError($"PropertiesProvider Failed to instantiate {type.Name}: {exception.Message}"));
        providers.ForEach(provider => Logger.LogTrace("PropertiesProvider Instantiated: " + provider.GetType().Name));
        return providers;
    }
}
