using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Ads;

/// <summary>What a format's manager needs besides its provider.</summary>
sealed record AdManagerContext(
    IConfigService ConfigService, ITypedAdBlocker AdBlocker, IGameClock GameClock, IConnectivity Connectivity, ILogger Logger);

/// <summary>The ad layer's view of the network.</summary>
public interface IConnectivity
{
    bool IsInternetReachable { get; }
}

/// <summary>The network as the engine reports it.</summary>
sealed class EngineConnectivity : IConnectivity
{
    public bool IsInternetReachable => Application.IsReachable;
}
