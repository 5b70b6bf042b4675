namespace Kessa.Sdk.Startup;

/// <summary>Holds the SDK's start back. Every concrete one is found by type and awaited.</summary>
public interface ISdkInitializationSemaphore
{
    Task WaitUntilReady();
}
