using Kessa.Sdk.MetaSystems;

namespace KessaGames.Internal.MetaSystems;

/// <summary>Registers the force-internet pop-up with the meta services.</summary>
static class PackageInfo_ForceInternetPopup
{
    // The misspelling is part of stored keys.
    public const string Id = "KessaGames.MetaSytems.ForceInternetPopup";

    [OnLoad(LoadPhase.Registration)]
    static void Register() => MetaServices.RegisterPackage(new PackageInfo(Id, "Force Internet Popup", "ForceInternet", "2"));
}
