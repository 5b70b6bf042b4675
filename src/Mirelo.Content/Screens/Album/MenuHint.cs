using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>A notice and a hand that draw the eye to a menu button on the home screen.</summary>
static class MenuHint
{
    const float LinePitch = 104;

    /// <summary>It starts hidden.</summary>
    public static SceneObject For(HomeSlot slot, Texture icon, string key, int line) =>
        Group("Hint", Notice(icon, key, line), new SceneObject("Pointer", new UiRect(0, 0), PointingHand(150).At(52, -6)).InSlot(slot))
            .Inactive();

    /// <summary>It hangs above the gates, which stay readable. Notices that can show together take a line each.</summary>
    public static SceneObject Notice(Texture icon, string key, int line) => Pill("Words", 620, 92,
        Text(key, 46).Stretched(left: 104, right: 36),
        Icon(icon, 104).Anchored(Anchor.Left, 44, 2),
        new Pulse(0.02f)).Docked(Anchor.Top, 0, -Zones.TopBar - line * LinePitch);
}
