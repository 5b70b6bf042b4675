using KessaGames.KessaTumbo;

namespace Mirelo.Content;

/// <summary>The places on the home screen for menu buttons: down the left side, then down the right.</summary>
public enum HomeSlot
{
    Album,
    Rewards,
    Missions,
    Skins,
    Tournament,
    Shop,
}

/// <summary>The parts of the canvas that screens share, so that none of them lands on the counters or the ad banner.</summary>
public static class Zones
{
    public const float Margin = 36;

    /// <summary>The strip at the top: the counters on its right, a settings or back button on its left.</summary>
    public const float TopBar = 170;

    /// <summary>How far down the middles of the things in the top bar are.</summary>
    public const float TopLine = 92;

    /// <summary>How far a page's main buttons keep above the ad banner, or above the screen's edge while none shows.</summary>
    public const float FooterLift = 76;

    const int SlotsPerSide = 3;
    const float SlotPitch = 230;
    const float FirstSlot = TopBar + 190;
    const float SlotInset = 116;

    /// <summary>
    /// The screen above the ad banner, for what must keep clear of it. It follows the banner as it comes and goes, so
    /// with ads off nothing waits above an empty strip. Its parent must cover the screen.
    /// </summary>
    public static SceneObject AboveBanner(params IEnumerable<ScenePart?> parts) =>
        new("Above Banner", UiRect.Filling(), new BannerSafeAreaHelper(), new SceneObject("SafeArea", UiRect.Filling()).With(parts));

    extension(SceneObject target)
    {
        public SceneObject InSlot(HomeSlot slot)
        {
            var (side, row) = Math.DivRem((int)slot, SlotsPerSide);
            return target.Anchored(new Vector2(side, 1), side == 0 ? SlotInset : -SlotInset, -FirstSlot - row * SlotPitch);
        }

        /// <summary>The left end of the top bar.</summary>
        public SceneObject InCorner() => target.Anchored(Anchor.TopLeft, Margin + 62, -TopLine);

        /// <summary>Centred just under the top bar: a page's title, a notice.</summary>
        public SceneObject InHeader() => target.Docked(Anchor.Top, 0, -TopBar);

        /// <summary>Centred just above the banner: a page's main buttons.</summary>
        public SceneObject InFooter(float lift = FooterLift) => AboveBanner(target.Docked(Anchor.Bottom, 0, lift));
    }
}
