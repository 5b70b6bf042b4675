/*
 * Builds the skin button, the menu with its two tabs and the claim sheet, and stores them in the
 * PlayerController. The preview stage is made first and becomes the camera provider's skin camera
 * object; the menu and the claim sheet show its picture through SkinPreviews.View. Both sheets
 * start inactive on one shared canvas, which is also bound to the player.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The skins button, the skin menu and the claim pop-up, wired to the hand.</summary>
public static class SkinScreens
{
    public static SceneObject Build(PlayerController player, CamerasProvider cameras)
    {
        cameras._handSkinsCamera = SkinPreviews.Stage(player);
        player.skinsButton = MenuButton("Skins", Icons.Skins, player.OpenSkinMenu).InSlot(HomeSlot.Skins).AtHomeOnly().Inactive();
        player.skinMenuPanel = Menu(player);
        // Needs the menu panel from the line above, which the claim component keeps as its
        // skinPanel.
        player.skinClaimPanel = Claim(player.skinMenuPanel);
        return new SceneObject("Skin Screens",
            cameras._handSkinsCamera,
            Screen("Skin Canvas", Order.Home, player.skinsButton, player.skinMenuPanel, player.skinClaimPanel)
                .Bind(out player.skinCanvas));
    }

    /// <summary>A screen without a sorting order of its own, since the hand raises the canvas that both are on.</summary>
    static SceneObject Sheet(string name, SceneObject ground, params IEnumerable<ScenePart?> parts)
    {
        // Pop receives only this group, so the ground behind it is left out of what Pop is given.
        var content = Group("Content", parts);
        return Group(name, ground, content, new CanvasGroup(), new Pop(content), new CoversScene()).Inactive();
    }

    static SceneObject Menu(PlayerController player)
    {
        // The hands page starts active and the card backs page inactive. The panels are listed in
        // the same order, hands first, as the halves of the preview picture.
        SceneObject hands = SkinPage.Build(SkinType.Hand, SkinCatalogue.Hands, SkinCatalogue.HandPictures);
        SceneObject backs = SkinPage.Build(SkinType.CardBack, SkinCatalogue.Backs, SkinCatalogue.BackPictures).Inactive();
        player.skinsPanels = [hands.Get<SkinStatePanel>(), backs.Get<SkinStatePanel>()];

        var menu = Sheet("Skin Menu", Backdrop(), hands, backs,
            Title("Skins").InHeader(),
            Row("Tabs", spacing: 16, Tab("Hands", Icons.Hand, hands), Tab("Card Backs", Icons.Card, backs)).At(0, 30));
        // Added after the sheet exists, because the action has to find the Pop of that very sheet.
        // CloseSkinPanel is handed to Close instead of being called directly.
        return menu.With(BackButton(() => menu.Get<Pop>().Close(player.CloseSkinPanel)), new SkinMenuPanelCameraActiveFix());

        // Each tab switches its own page on and off. Both tabs are given the same
        // player.skinsTabs, which ties them to one set.
        SceneObject Tab(string key, Texture icon, SceneObject page) => ToggleTab(key, icon, player.skinsTabs, width: 470)
            .With(new ToggleActivator { onActivated = () => page.SetActive(true), onDeactivated = () => page.SetActive(false) });
    }

    static SceneObject Claim(SceneObject menu)
    {
        // The previews are listed hand first and lie on the same spot, so they are meant to be
        // shown one at a time. The spread below puts these same objects into the sheet.
        var claim = new SkinClaimRv
        {
            skinPanel = menu,
            previews = [SkinPreviews.View(SkinType.Hand, 720).At(0, 130), SkinPreviews.View(SkinType.CardBack, 720).At(0, 130)],
        };
        return Sheet("Skin Claim", Backdrop(),
        [
            Rays(1200, Palette.Gold).At(0, 130),
            Icon(Icons.Glow, 800).At(0, 130),
            .. claim.previews,
            Title("New Skin!").InHeader(),
            Column("Choices", spacing: 24,
                VideoButton("Claim", claim.UnlockSkinRewardButton, 560, 170).Named("Claim Skin").With(new Pulse()),
                TextButton("No thanks", claim.LoseSkinButton)).InFooter(),
        ]).With(claim);
    }
}
