using System.Diagnostics.CodeAnalysis;
using Engine;
using Kessa.Sdk.Foundation;
using KessaGames.KessaTumbo;
using Newtonsoft.Json;

namespace Kessa.Sdk.MediationMax;

/// <summary>An ad that is on screen.</summary>
sealed class AnalyticsData
{
    public AdType AdType { get; init; }

    /// <summary>The ad unit.</summary>
    public string PlacementId { get; init; } = "";

    public bool WasClicked { get; init; }
    public DateTime Timestamp { get; init; }
}

/// <summary>Holds ad records for this run, or in the preferences for the next one.</summary>
sealed class AnalyticsDataStore
{
    readonly Dictionary<string, AnalyticsData> _sessionStore = [];

    public void SetSession(string key, AnalyticsData data) => _sessionStore[key] = data;

    public bool TryGetSession(string key, [NotNullWhen(true)] out AnalyticsData? data) =>
        _sessionStore.TryGetValue(key, out data);

    public void RemoveSession(string key) => _sessionStore.Remove(key);

    public void SetPersistent(string key, AnalyticsData data)
    {
        Preferences.SetString(key, JsonConvert.SerializeObject(data));
        Preferences.Save();
    }

    /// <summary>An unreadable record is deleted, or it would be complained of at every launch.</summary>
    public bool TryGetPersistent(string key, [NotNullWhen(true)] out AnalyticsData? data)
    {
        data = null;
        try
        {
            if (Preferences.HasKey(key))
                data = SdkJson.Parse<AnalyticsData>(Preferences.GetString(key, ""));
        }
        catch (JsonException exception)
        {
            Log.Error($"The stored record {key} is unreadable and is deleted: {exception.Message}");
            RemovePersistent(key);
        }

        return data is not null;
    }

    public void RemovePersistent(string key)
    {
        if (!Preferences.HasKey(key))
            return;

        Preferences.DeleteKey(key);
        Preferences.Save();
    }
}
