using Kessa.Sdk.MetaSystems;

namespace KessaGames.Internal.MetaSystems;

/// <summary>Registers the AFK timer with the meta services.</summary>
static class PackageInfo_AFKTimer
{
    // The misspelling is part of stored keys.
    public const string Id = "KessaGames.MetaSytems.AFKTimer";

    [OnLoad(LoadPhase.Registration)]
    static void Register() => MetaServices.RegisterPackage(new PackageInfo(Id, "AFK Timer", "AFKTimer", "1"));
}
