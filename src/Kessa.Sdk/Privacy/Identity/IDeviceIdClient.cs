namespace Kessa.Sdk.Privacy;

public delegate void AdvertisingIdCallback(string advertisingId, bool trackingEnabled, string? error);

/// <summary>The platform service that hands out the device's advertising and vendor ids.</summary>
public interface IDeviceIdClient
{
    /// <returns>False when the platform cannot be asked, in which case the callback is never called.</returns>
    bool RequestAdvertisingId(AdvertisingIdCallback callback);

    Task<string> GetAdvertisingIdAsync();
    Task<string> GetVendorIdAsync();
}
