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

    /// <summary>The strip at the bottom that belongs to the ad banner.</summary>
    public const float Banner = 160;

    const int SlotsPerSide = 3;
    const float SlotPitch = 230;
    const float FirstSlot = TopBar + 190;
    const float SlotInset = 116;

    /// <summary>Everything between the top bar and the banner, within the margins: 1008 by 1590.</summary>
    public static SceneObject SafeArea(params IEnumerable<ScenePart?> parts) =>
        new SceneObject("Safe Area", parts).Stretched(Margin, Banner, Margin, TopBar);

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

        /// <summary>
        /// Centred just above the banner: a page's main buttons, or the home screen's upgrades (up to 380 high).
        /// </summary>
        public SceneObject InFooter() => target.Docked(Anchor.Bottom, 0, Banner + Margin);
    }
}
