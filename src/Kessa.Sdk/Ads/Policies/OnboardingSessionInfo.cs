/*
 * Decides by a stored key whether this run is the first, and caches the answer because the first
 * question also sets the key.
 */
using Engine;

namespace Kessa.Sdk.Ads;

/// <summary>Tells the first run after installation from all later ones.</summary>
static class OnboardingSessionInfo
{
    const string Key = "kessagames.kessatumbo.remoteconfiguration.first_time_already_requested";

    static bool? _isOnboardingSession;

    public static bool IsOnboardingSession => _isOnboardingSession ??= ReadAndMark();

    static bool ReadAndMark()
    {
        // Read before the write below, after which the key is there to be found.
        var isFirst = !Preferences.HasKey(Key);
        Preferences.SetInt(Key, 1);
        return isFirst;
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _isOnboardingSession = null;
}
