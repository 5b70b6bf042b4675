namespace Kessa.Sdk.Foundation;

/// <summary>Whether the device is online.</summary>
public interface INetworkInformation
{
    static INetworkInformation Default { get; } = new EngineNetworkInformation();

    bool IsNetworkReachable { get; }
}
