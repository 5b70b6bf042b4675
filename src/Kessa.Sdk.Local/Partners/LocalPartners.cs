/*
 * Registers one local client for each partner interface in PlatformClients during the registration
 * load phase, and reads them back through typed properties. The properties hold nothing themselves
 * and look the client up at each read.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Local;

/// <summary>Installs the stand-ins for the analytics and attribution partners, and lets tests reach them.</summary>
public static class LocalPartners
{
    /// <summary>
    /// The cast throws InvalidCastException if another implementation has been installed for the
    /// interface.
    /// </summary>
    public static LocalGameMetricsClient GameMetrics => (LocalGameMetricsClient)PlatformClients.Get<IGameMetricsClient>();
    public static LocalAppHealthClient AppHealth => (LocalAppHealthClient)PlatformClients.Get<IAppHealthClient>();
    public static LocalSocialClient Social => (LocalSocialClient)PlatformClients.Get<ISocialClient>();
    public static LocalAttributionClient Attribution => (LocalAttributionClient)PlatformClients.Get<IAttributionClient>();

    [OnLoad(LoadPhase.Registration)]
    static void Install()
    {
        PlatformClients.Install<IGameMetricsClient>(new LocalGameMetricsClient());
        PlatformClients.Install<IAppHealthClient>(new LocalAppHealthClient());
        PlatformClients.Install<ISocialClient>(new LocalSocialClient());
        PlatformClients.Install<IAttributionClient>(new LocalAttributionClient());
    }
}
