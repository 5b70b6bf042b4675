namespace Kessa.Sdk.Startup;

/// <summary>Knows whether the splash screen has ever been shown before this launch.</summary>
public static class FirstLaunchTracker
{
    public const string FirstLaunchKey = "Kessa.SplashScreen.Shown";

    static bool? _isFirstLaunch;

    public static bool IsFirstLaunch => _isFirstLaunch ??= TryMarkAsShown();

    static bool TryMarkAsShown()
    {
        if (Preferences.HasKey(FirstLaunchKey))
            return false;
        Preferences.SetInt(FirstLaunchKey, 1);
        Preferences.Save();
        return true;
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _isFirstLaunch = null;
}
