namespace Kessa.Sdk.Startup;

/// <summary>Starts the SDK once the first scene has loaded, without any call from the game.</summary>
static class CoreAutomaticInitialize
{
    [OnLoad(LoadPhase.AfterFirstScene)]
    static void Initialize() => RunBothPhasesAsync().ListenForErrors();

    static async Task RunBothPhasesAsync()
    {
        await CoreInitializer.FirstInitializationPhaseAsync();
        if (!KessaBridge.UseManualInitialization)
            await CoreInitializer.SecondInitializationPhaseAsync();
    }
}
