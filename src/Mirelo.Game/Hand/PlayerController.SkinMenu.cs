/*
 * Shows and closes the skin panels and records a claimed skin. OpenSkinPanel raises the canvas and
 * switches on the hand-skins camera for a picked-up skin, and the unlock methods store the choice,
 * save and equip it. CloseSkinPanel first moves the game on, to the rewards at the end of a level
 * or else to loading the course. It leaves a routine to lower the canvas once the course is
 * loaded.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class PlayerController
{
    const float ClaimDelay = 1;
    const int OpenSortingOrder = 11;
    const int ClosedSortingOrder = 1;
    const int KeysForChestRoom = 3;

    public Canvas skinCanvas = null!;
    public SceneObject skinsButton = null!;
    public SceneObject skinMenuPanel = null!;
    public SceneObject skinClaimPanel = null!;
    public int skinPage;

    /// <summary>Both lists are in the order of <see cref="SkinType"/>.</summary>
    public List<Toggle> skinsTabs = [];

    public List<SkinStatePanel> skinsPanels = [];

    /// <summary>Offers the skin that was picked up in the level just completed.</summary>
    public IEnumerator OpenSkinPanel(SkinType skinType)
    {
        yield return Wait.Seconds(ClaimDelay);
        skinCanvas.SortingOrder = OpenSortingOrder;
        CamerasProvider.Instance.SetActiveHandSkinsCamera(true);
        skinMenuPanel.SetActive(Game.skin_panel_after_rv);
        skinClaimPanel.SetActive(true);
        for (var i = 0; i < skinsPanels.Count; i++)
            skinsPanels[i].Owner.SetActive(i == (int)skinType);
    }

    public void OpenSkinMenu()
    {
        skinCanvas.SortingOrder = OpenSortingOrder;
        skinMenuPanel.SetActive(true);
    }

    public void CloseSkinPanel()
    {
        if (Game.isEol)
            ContinueAfterLevel();
        else
            CardController.instance.Run(CardController.instance.LoadCourse());

        skinsButton.SetActive(!Game.isEol);
        Run(DisableHandSkinsCameraAfterCourseIsLoaded());
        // ChangeHandSkin and ChangeCardBackSkin set these with an or and do not clear them, so
        // without this they would stay set after the panel closes.
        Game.hasCollectedHandSkin = false;
        Game.hasCollectedCardBackdSkin = false;
    }

    public void UnlockHandSkin(int skinNumber)
    {
        // True means unlocked here, in spite of the list's name.
        Game.handSkinLocks[skinNumber] = true;
        Game.handSkinNumber = skinNumber;
        SaveAndEquip(SkinType.Hand, skinNumber);
    }

    public void UnlockCardBackSkin(int skinNumber)
    {
        Game.cardBackSkinLocks[skinNumber] = true;
        Game.cardBackSkinNumber = skinNumber;
        SaveAndEquip(SkinType.CardBack, skinNumber);
    }

    internal static void ContinueAfterLevel()
    {
        // Two keys lead to the card packs; three or more open the coffers, whose prize card is set
        // before they open.
        if (Game.keysOwned >= KeysForChestRoom)
        {
            CofferManager.instance.SetPrizeCard();
            CofferManager.instance.OpenCofferManager();
        }
        else
        {
            CardPackManager.instance.ActivateCardPackManager();
        }
    }

    void SaveAndEquip(SkinType type, int skinNumber)
    {
        SaveManager.instance.Save();
        skinClaimPanel.SetActive(false);
        var panel = skinsPanels[(int)type];
        panel.skinNumber = skinNumber;
        panel.EquipSkinButton();
    }

    IEnumerator DisableHandSkinsCameraAfterCourseIsLoaded()
    {
        // The canvas stays in front until the course is loaded, and for one more frame after that.
        while (!CardController.instance.IsCourseLoaded)
            yield return null;

        yield return null;
        skinCanvas.SortingOrder = ClosedSortingOrder;
        skinMenuPanel.SetActive(false);
        // Hiding the menu switches the camera off only if the menu was shown; the claim pop-up switched it on alone.
        CamerasProvider.Instance.SetActiveHandSkinsCamera(false);
    }
}
