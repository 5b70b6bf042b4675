/*
 * Serves stored ids for the player and the install, and passes on the device's ids only while
 * consent allows. Initialize loads or creates the stored ids, then subscribes to the privacy
 * service, whose answer about tailored ads opens or closes the gate. The platform ids are checked
 * against that gate at each read, so a change of consent takes effect at once.
 */
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Privacy;

/// <summary>The ids of the player, the install and the device. Without consent the device's ids read as empty.</summary>
public static class Identifiers
{
    public const string EmptyId = "00000000-0000-0000-0000-000000000000";
    public const string ADVERTISING_ID_EMPTY = EmptyId;

    const string KessaIdKey = "kt_kessa_id";
    const string InstallIdKey = "ka_install_id";

    static bool _userTrackingConsent;
    static bool _overridePlatformIdWithKessaId;
    /// <summary>
    /// Null until first needed. It is kept for the session, so IsFresh stays true throughout the
    /// run that created the id, although the id is stored by then.
    /// </summary>
    static (string Id, bool IsFresh)? _install;

    public static bool Initialized { get; private set; }
    public static string KessaGamesId { get; private set; } = EmptyId;
    public static string DeviceId => ApplicationInfo.DeviceUniqueIdentifier;
    public static string InstallId => Install.Id;
    public static bool IsFreshInstall => Install.IsFresh;

    /// <summary>
    /// The real id needs both consent and a matching platform: on iOS this is EmptyId even with
    /// consent.
    /// </summary>
    public static string Gaid => IfAllowed(TargetRuntimePlatform.Android, DeviceIdentifiers.AdvertisingIdentifier);
    public static string Idfa => IfAllowed(TargetRuntimePlatform.IOs, DeviceIdentifiers.AdvertisingIdentifier);
    public static string Asid => IfAllowed(TargetRuntimePlatform.Android, DeviceIdentifiers.VendorIdentifier);
    public static string Idfv => IfAllowed(TargetRuntimePlatform.IOs, DeviceIdentifiers.VendorIdentifier);

    static (string Id, bool IsFresh) Install => _install ??= LoadInstall();

    public static Task Initialize()
    {
        _install ??= LoadInstall();
        // An id set before Initialize is kept. Otherwise the stored one is used, or a new one is
        // created, and either is saved again.
        if (KessaGamesId == EmptyId)
            SetKessaGamesId(Preferences.GetString(KessaIdKey, "") is { Length: > 0 } stored ? stored : Guid.NewGuid().ToString());
        PrivacyService.Instance.ConsentStatusChanged += OnConsentStatusChanged;
        // The event reports only later changes, so the status already known is applied by hand.
        // NotDetermined opens the gate too, as it counts as consent.
        OnConsentStatusChanged(ConsentKind.AdsTailoring, PrivacyService.Instance.GetConsentStatus(ConsentKind.AdsTailoring));
        Initialized = true;
        return Task.CompletedTask;
    }

    /// <summary>
    /// The override wins on every platform. Without it, a player on Android or iOS who withholds
    /// consent gets EmptyId here, not KessaGamesId.
    /// </summary>
    public static string GetUserId() => ApplicationInfo.TargetRuntimePlatform switch
    {
        _ when _overridePlatformIdWithKessaId => KessaGamesId,
        TargetRuntimePlatform.Android => Gaid,
        TargetRuntimePlatform.IOs => Idfa,
        _ => KessaGamesId,
    };

    /// <summary>
    /// Each call sets the override anew, so leaving out the second argument switches off an earlier
    /// one.
    /// </summary>
    public static void SetKessaGamesId(string customId, bool overridePlatformId = false)
    {
        ArgumentNullException.ThrowIfNull(customId);
        KessaGamesId = customId;
        _overridePlatformIdWithKessaId = overridePlatformId;
        Preferences.SetString(KessaIdKey, customId);
        Preferences.Save();
    }

    /// <summary>
    /// Clears storage only: ids already in memory remain in use until Reset, and the next load
    /// creates new ones.
    /// </summary>
    public static void ClearPersistentData()
    {
        Preferences.DeleteKey(InstallIdKey);
        Preferences.DeleteKey(KessaIdKey);
        Preferences.Save();
    }

    static string IfAllowed(TargetRuntimePlatform platform, string id) =>
        _userTrackingConsent && ApplicationInfo.TargetRuntimePlatform == platform ? id : EmptyId;

    static void OnConsentStatusChanged(ConsentKind kind, ConsentStatus status)
    {
        // The answer about tracking does not touch this gate; only the one about tailored ads
        // does.
        if (kind == ConsentKind.AdsTailoring)
            _userTrackingConsent = status.CountsAsConsent();
    }

    static (string, bool) LoadInstall()
    {
        var stored = Preferences.GetString(InstallIdKey, "");
        if (!string.IsNullOrWhiteSpace(stored))
            return (stored, false);
        var id = Guid.NewGuid().ToString();
        Preferences.SetString(InstallIdKey, id);
        Preferences.Save();
        return (id, true);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        _userTrackingConsent = _overridePlatformIdWithKessaId = Initialized = false;
        _install = null;
        KessaGamesId = EmptyId;
    }
}
