using Engine;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Local;

/// <summary>Installs the stand-ins for the consent platform and the device's ids, and lets tests reach them.</summary>
public static class LocalPrivacyClients
{
    public static LocalConsentClient Consent => (LocalConsentClient)PlatformClients.Get<IConsentClient>();
    public static LocalDeviceIdClient DeviceIds => (LocalDeviceIdClient)PlatformClients.Get<IDeviceIdClient>();

    [OnLoad(LoadPhase.Registration)]
    static void Install()
    {
        PlatformClients.Install<IConsentClient>(new LocalConsentClient());
        PlatformClients.Install<IDeviceIdClient>(new LocalDeviceIdClient());
    }
}
