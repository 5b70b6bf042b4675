/*
 * Registers the local mediation, bidding and ad-quality clients while the program loads. The
 * properties cast whatever is installed to the local types, so they throw if another client has
 * taken its place.
 */
using Engine;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Local;

/// <summary>Installs the stand-ins for the outside ad services, and lets tests reach them.</summary>
public static class LocalAdServices
{
    public static LocalMediationClient Mediation => (LocalMediationClient)MediationClient.Current;
    public static LocalBiddingClient Bidding => (LocalBiddingClient)PlatformClients.Get<IBiddingClient>();
    public static LocalAdQualityClient Quality => (LocalAdQualityClient)PlatformClients.Get<IAdQualityClient>();

    [OnLoad(LoadPhase.Registration)]
    static void Install()
    {
        // One instance serves both, since the quality client must hear the Loaded events of the
        // very client that shows the ads.
        var mediation = new LocalMediationClient();
        PlatformClients.Install<IMediationClient>(mediation);
        PlatformClients.Install<IBiddingClient>(new LocalBiddingClient());
        PlatformClients.Install<IAdQualityClient>(new LocalAdQualityClient(mediation));
    }
}
