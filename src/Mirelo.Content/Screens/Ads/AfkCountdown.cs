using KessaGames.Internal.MetaSystems;
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The AFK timer and its countdown. It takes no press: any touch ends it anyway.</summary>
static class AfkCountdown
{
    public static SceneObject Build()
    {
        var timer = new PlayerAFKManager();
        timer.countdownUi = Pill("Countdown", 660, 116,
            Value("", 62).Stretched(left: 140, right: 44).Bind(out timer.countdownText),
            Icon(Icons.Video, 128).Anchored(Anchor.Left, 60, 4),
            new Pulse()).Anchored(Anchor.Top, 0, -Zones.TopBar - 50);
        return Screen("AFK Manager", Order.Alert, timer, timer.countdownUi);
    }
}
