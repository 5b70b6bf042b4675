using System.Runtime.CompilerServices;

namespace Mirelo.Game;

/// <summary>The stored counters that decide on which levels the new-card gate and the skin gate move.</summary>
public static class PlayerPrefsWrapper
{
    public const int Unset = -1;

    public static int NewCardGateChousedCounterNumber { get => Read(); set => Write(value); }

    public static int NewCardGateMovingCounter { get => Read(); set => Write(value); }

    public static int SkinGateChousedCounterNumber { get => Read(); set => Write(value); }

    public static int SkinGateMovingCounter { get => Read(); set => Write(value); }

    static int Read([CallerMemberName] string key = "") => Preferences.GetInt(key, Unset);

    static void Write(int value, [CallerMemberName] string key = "") => Preferences.SetInt(key, value);
}
