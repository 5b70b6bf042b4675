/*
 * Holds the tutorial, level, ad and player records and stores them together as one JSON file. Load
 * must run before the records are used, because it replaces the objects. It takes the file, or
 * failing that the old preference entry, then adds ids from older keys and saves if anything was
 * migrated.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>What analytics remember between launches, kept as one JSON file.</summary>
public sealed class AnalyticsDatabase
{
    const string FilePath = "Analytics/analytics-database.json";
    const string LegacyKey = CorePreferences.Prefix + "analytics-database";

    /// <summary>
    /// Nulls are left out when writing and skipped when reading, so a null history in the file
    /// keeps its fresh default. Text that looks like a date stays text.
    /// </summary>
    static readonly JsonSerializerSettings Json = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>
    /// The setters are private, so Json.NET needs the attribute to fill these properties.
    /// </summary>
    [JsonProperty] public TutorialStepHistory TutorialHistory { get; private set; } = new();
    [JsonProperty] public LevelHistory LevelHistory { get; private set; } = new();
    [JsonProperty] public AdsHistory AdsHistory { get; private set; } = new();
    [JsonProperty] public AnalyticsProperties UserProperties { get; private set; } = new();

    public void Load()
    {
        var fromFile = TryAdopt(ReadFile);
        var fromLegacyKey = !fromFile && TryAdopt(() => Preferences.GetString(LegacyKey, ""));
        // Runs after adoption, which would otherwise overwrite the migrated ids with the stored
        // ones.
        var migrated = MigrateCurrentIds();
        var saved = (fromLegacyKey || migrated) && Save();
        // The old entry goes only once the file holds the data. If saving fails after reading that
        // entry, it stays for the next launch.
        if ((fromFile || (fromLegacyKey && saved)) && Preferences.HasKey(LegacyKey))
        {
            Preferences.DeleteKey(LegacyKey);
            Preferences.Save();
        }
    }

    public bool Save()
    {
        try
        {
            IFileSystem.Default.WriteTextFile(
                FilePath, TargetDirectory.Persistent, JsonConvert.SerializeObject(this, Json), true);
            return true;
        }
        catch (FileOperationException exception)
        {
            LoggerFactory.Create(this).LogError("Could not save the analytics database.", exception);
            return false;
        }
    }

    static string ReadFile() => IFileSystem.Default.FileExists(FilePath, TargetDirectory.Persistent)
        ? IFileSystem.Default.ReadTextFile(FilePath, TargetDirectory.Persistent)
        : "";

    bool TryAdopt(Func<string> read)
    {
        try
        {
            // Empty text and the JSON literal null both count as nothing stored. Parsing into a
            // separate object leaves the current records untouched if it throws.
            if (read() is not { Length: > 0 } json
                || JsonConvert.DeserializeObject<AnalyticsDatabase>(json, Json) is not { } stored)
                return false;
            TutorialHistory = stored.TutorialHistory;
            LevelHistory = stored.LevelHistory;
            AdsHistory = stored.AdsHistory;
            UserProperties = stored.UserProperties;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FileOperationException)
        {
            LoggerFactory.Create(this).LogWarning("Ignoring an unreadable analytics database. " + exception.Message);
            return false;
        }
    }

    /// <summary>
    /// TakeInt deletes each key it reads, so an old id is applied once and later launches keep the
    /// stored one.
    /// </summary>
    bool MigrateCurrentIds()
    {
        var step = CorePreferences.TakeInt(CorePreferences.Prefix + "current_tutorial_step");
        var level = CorePreferences.TakeInt(CorePreferences.Prefix + "current_level");
        TutorialHistory.CurrentStepId = step ?? TutorialHistory.CurrentStepId;
        LevelHistory.CurrentLevelId = level ?? LevelHistory.CurrentLevelId;
        return step.HasValue || level.HasValue;
    }
}
