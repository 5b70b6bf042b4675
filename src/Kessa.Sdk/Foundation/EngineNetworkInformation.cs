using Engine;

namespace Kessa.Sdk.Foundation;

/// <summary>Asks the engine on the main thread; other threads get the last answer.</summary>
sealed class EngineNetworkInformation : INetworkInformation
{
    static volatile bool _lastAnswer;

    public bool IsNetworkReachable => ThreadInfo.IsMainThread ? _lastAnswer = Application.IsReachable : _lastAnswer;

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _lastAnswer = false;
}
