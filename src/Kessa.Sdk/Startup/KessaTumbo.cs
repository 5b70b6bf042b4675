/*
 * Hands out one bridge under several interfaces, and one analytics facade, each created at first
 * use.
 */
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Startup;

namespace KessaGames.KessaTumbo;

/// <summary>The game's way into the SDK.</summary>
public static partial class KessaTumbo
{
    static KessaBridge? _bridge;
    static AnalyticsFacade? _analytics;

    public static KessaBridge Bridge => _bridge ??= new KessaBridge();
    public static IKessaTumbo Instance => Bridge;
    public static IKessaTumboInitialization Initialization => Bridge;
    public static IKessaTumboPrivacy Privacy => Bridge;
    public static AnalyticsFacade Analytics => _analytics ??= new AnalyticsFacade();

    [OnLoad(LoadPhase.Reset)]
    static void ResetCore()
    {
        // The next access builds a new bridge, whose second phase has not been attempted yet.
        _bridge = null;
        _analytics = null;
    }
}
