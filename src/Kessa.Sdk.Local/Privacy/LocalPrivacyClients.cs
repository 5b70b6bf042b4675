using Engine;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Local;

/// <summary>A device that has no advertising id, in a region that asks for no consent.</summary>
sealed class LocalPrivacyClients : IConsentClient, IDeviceIdClient
{
    public ConsentRequirement Requirement => ConsentRequirement.NotRequired;
    public bool HasAnswer => false;

    public Task UpdateAsync() => Task.CompletedTask;

    public Task ShowFormIfRequiredAsync() => Task.CompletedTask;

    public Task ShowOptionsFormAsync() => Task.CompletedTask;

    public bool RequestAdvertisingId(AdvertisingIdCallback callback) => false;

    public Task<string> GetAdvertisingIdAsync() => Task.FromResult(Identifiers.EmptyId);

    public Task<string> GetVendorIdAsync() => Task.FromResult(Identifiers.EmptyId);

    [OnLoad(LoadPhase.Registration)]
    static void Install()
    {
        PlatformClients.Install<IConsentClient>(new LocalPrivacyClients());
        PlatformClients.Install<IDeviceIdClient>(new LocalPrivacyClients());
    }
}
