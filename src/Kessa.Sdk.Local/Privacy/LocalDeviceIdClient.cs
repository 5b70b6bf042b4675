using Engine;
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.Local;

/// <summary>Stands in for the device's ids with random ones, which say nothing about the machine.</summary>
public sealed class LocalDeviceIdClient : IDeviceIdClient
{
    /// <summary>A phone's own switch against ad tracking. A desktop has none, so only tests turn it on.</summary>
    public bool LimitsTracking { get; set; }

    static string AdvertisingId => Stored("com.kessagames.local.advertising_id");

    public bool RequestAdvertisingId(AdvertisingIdCallback callback)
    {
        callback(AdvertisingId, !LimitsTracking, error: null);
        return true;
    }

    public Task<string> GetAdvertisingIdAsync() => Task.FromResult(AdvertisingId);

    public Task<string> GetVendorIdAsync() => Task.FromResult(Stored("com.kessagames.local.vendor_id"));

    static string Stored(string key)
    {
        if (Preferences.GetString(key) == "")
            Preferences.SetString(key, Guid.NewGuid().ToString());
        return Preferences.GetString(key);
    }
}
