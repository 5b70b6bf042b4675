using Engine;
using Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

public static partial class KessaTumbo
{
    /// <summary>The ad layer; null until the second start-up phase has created it.</summary>
    public static Adverts? Adverts { get; internal set; }

    public static IAdverts? Ads => Adverts;

    [OnLoad(LoadPhase.Reset)]
    static void ForgetAdverts() => Adverts = null;
}
