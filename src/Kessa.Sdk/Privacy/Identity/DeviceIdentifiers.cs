/*
 * Keeps the last ids read from the platform client, without looking at consent. Both are the empty
 * id until UpdateIdentifiersAsync has read them, one after the other. A failed read is logged and
 * stores the empty id in place of any earlier value, and the other id is still read.
 */
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Privacy;

/// <summary>The device's own ids, whatever the consent. Read them through <see cref="Identifiers"/>, which respects it.</summary>
public static class DeviceIdentifiers
{
    public static string AdvertisingIdentifier { get; private set; } = Identifiers.EmptyId;
    public static string VendorIdentifier { get; private set; } = Identifiers.EmptyId;

    static ILogger Logger => LoggerFactory.Create(typeof(DeviceIdentifiers));

    public static async Task UpdateIdentifiersAsync()
    {
        var client = PlatformClients.Get<IDeviceIdClient>();
        AdvertisingIdentifier = await ReadOrEmpty(client.GetAdvertisingIdAsync);
        VendorIdentifier = await ReadOrEmpty(client.GetVendorIdAsync);
        Logger.LogTrace("ASID callback received");
    }

    static async Task<string> ReadOrEmpty(Func<Task<string>> read)
    {
        try
        {
            // Awaited inside the try, because returning the task itself would let an asynchronous
            // failure get past the catch.
            return await read();
        }
        catch (Exception exception)
        {
            Logger.LogWarning("Could not read a device identifier. " + exception.Message);
            return Identifiers.EmptyId;
        }
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => AdvertisingIdentifier = VendorIdentifier = Identifiers.EmptyId;
}
