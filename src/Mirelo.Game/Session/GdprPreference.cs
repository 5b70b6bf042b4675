using DataPrivacy = Kessa.Sdk.DataPrivacy;

namespace Mirelo.Game;

/// <summary>Remembers whether the device was in a region that needs consent when the game first ran.</summary>
static class GdprPreference
{
    const string Key = "Use_GDPR";

    public static bool IsSet => Preferences.GetInt(Key, 0) == 1;

    public static void RecordOnce()
    {
        if (!Preferences.HasKey(Key))
            Preferences.SetInt(Key, DataPrivacy.Manager.IsGdprProtectedRegion ? 1 : 0);
    }
}
