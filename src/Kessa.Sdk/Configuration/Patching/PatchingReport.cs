using Engine;

namespace Kessa.Sdk.Configuration;

/// <summary>Hears of the operations that could not be applied.</summary>
public interface IPatchingReport
{
    void LogFailedOperation(IPatchOperation? operation, CompletePatchData? patch, Exception error);
}

/// <summary>Writes failed operations to the engine's console.</summary>
public sealed class PatchingReport : IPatchingReport
{
    public void LogFailedOperation(IPatchOperation? operation, CompletePatchData? patch, Exception error) => Log.Error(
        $"Failed to apply patch operation '{operation?.GetType().Name}'\n" +
        $"Config Id: {operation?.TargetConfigId}\nSource: {patch?.SourceName}\n{error}");
}
