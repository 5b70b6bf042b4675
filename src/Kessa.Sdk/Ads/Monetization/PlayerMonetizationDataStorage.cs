/*
 * Stores the monetization history as JSON in the persistent directory. Both operations finish
 * before they return their task, and both log an exception instead of passing it on, so a storage
 * failure costs history but does not interrupt ad tracking.
 */
using Engine;
using Kessa.Sdk.Foundation;
using Newtonsoft.Json;

namespace Kessa.Sdk.Ads;

/// <summary>The monetization history as it is stored.</summary>
sealed class PlayerMonetizationProfileData
{
    /// <summary>
    /// A null in the JSON overrides this initial list, so readers must accept null, as
    /// LtvTracker.Initialize does.
    /// </summary>
    public List<DayRevenue>? RevenueRecords { get; set; } = [];
    public Dictionary<string, List<double>>? AbpImpressionRecords { get; set; } = AbpTracker.EmptyRecords();
}

/// <summary>The history's file. It is small, so it is read and written on the spot, and saves never overlap.</summary>
sealed class PlayerMonetizationDataStorage(IFileSystem fileSystem)
{
    public const string PlayerMonetizationDataFilename = "PlayerMonetizationData.json";

    /// <summary>
    /// A missing file, a failed read and JSON that yields null all end in a fresh, empty history.
    /// </summary>
    public Task<PlayerMonetizationProfileData> LoadPersistedData() => Task.FromResult(TryRead() ?? new());

    public Task SavePersistedData(PlayerMonetizationProfileData data)
    {
        try
        {
            var json = JsonConvert.SerializeObject(data);
            fileSystem.WriteTextFile(PlayerMonetizationDataFilename, TargetDirectory.Persistent, json, true);
        }
        catch (Exception exception)
        {
            Log.Error($"The monetization history could not be saved.\n{exception}");
        }

        return Task.CompletedTask;
    }

    PlayerMonetizationProfileData? TryRead()
    {
        try
        {
            // Having no file is normal before the first save, so it is not logged as an error.
            if (!fileSystem.FileExists(PlayerMonetizationDataFilename, TargetDirectory.Persistent))
                return null;

            var json = fileSystem.ReadTextFile(PlayerMonetizationDataFilename, TargetDirectory.Persistent);
            return JsonConvert.DeserializeObject<PlayerMonetizationProfileData>(json);
        }
        catch (Exception exception)
        {
            Log.Error($"The monetization history could not be read and starts afresh.\n{exception}");
            return null;
        }
    }
}
