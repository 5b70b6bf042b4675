namespace Mirelo.Content;

/// <summary>The skin menu, the claim pop-up and their previews, wired to the hand.</summary>
public static class SkinScreens
{
    public static SceneObject Build(PlayerController player, CamerasProvider cameras)
    {
        var root = new SceneObject("Skins", player.skinCanvas = new Canvas { SortingOrder = 1 });
        player.skinsButton = root.Add(new SceneObject("Skins Button"));
        player.skinClaimPanel = root.Add(new SceneObject("Skin Claim", new SkinClaimRv()).Inactive());
        player.skinMenuPanel = root.Add(new SceneObject("Skin Menu", new SkinMenuPanelCameraActiveFix()).Inactive());
        foreach (var name in new[] { "Hands", "Card Backs" })
        {
            player.skinsTabs.Add(player.skinMenuPanel.Add(new SceneObject($"{name} Tab")).Add(new Toggle()));
            player.skinsPanels.Add(player.skinMenuPanel.Add(new SceneObject(name)).Add(new SkinStatePanel()));
        }

        player.handSkinsUi = [.. Enumerable.Range(0, HandModels.Count).Select(HandModels.Model)];
        player.cardBackSkinsUi = [.. Enumerable.Range(0, CardBacks.Textures.Count).Select(CardBacks.Model)];
        cameras._handSkinsCamera = root.Add(new SceneObject("Skin Previews",
            [new SkinCameraOnAwakeDisabling(), .. player.handSkinsUi, .. player.cardBackSkinsUi]));
        return root;
    }
}
