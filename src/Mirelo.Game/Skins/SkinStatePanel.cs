/*
 * Shows the choices for the selected skin of one type and carries them out. A SkinButton calls
 * ShowChoicesFor with its fresh state, and after a real selection fills in skinNumber and
 * skinGemsPrice and has UpdateButtonsColor repaint the page. The buy, equip and unequip handlers
 * then work on those two fields. OnStart must fill skinButtons before anything is selected, and a
 * skin's place in that list has to equal its skinNumber.
 */
using System.Globalization;
using static Mirelo.Game.SkinButton;

namespace Mirelo.Game;

/// <summary>One page of the skin menu: the skins of one type, and what can be done with the selected one.</summary>
public sealed class SkinStatePanel : Component
{
    public SceneObject equippedText = null!;
    public SceneObject equipButton = null!;
    public SceneObject unEquipButton = null!;

    /// <summary>Its first child is the video button.</summary>
    public SceneObject buyPanel = null!;

    public Button gemsBuyButton = null!;
    public Label gemsPriceText = null!;
    public SceneObject reachLevelText = null!;
    public Label requiredLevelText = null!;
    public int skinNumber;
    public int skinGemsPrice;
    public SkinType skinType;
    public SceneObject skinButtonsPanel = null!;
    public List<SkinButton> skinButtons = [];

    bool hasStarted;

    static GameManager Game => GameManager.instance;

    public void UnlockSkinRewardButton()
    {
        skinType.RequestVideoFor(skinNumber);
        skinType.AdvancePickups();
    }

    public void UnlockSkinGemButton()
    {
        // When the spend is refused nothing is unlocked and the next road pickup stays where it
        // is.
        if (!Game.TrySpendGems(skinGemsPrice))
            return;
        MainCanvas.instance.UpdateGemsText();
        skinType.Unlock(skinNumber);
        skinType.AdvancePickups();
    }

    public void EquipSkinButton()
    {
        // While idle, or when the panel follows a reward video, the selected skin is equipped; in
        // other states the button just closes the panel.
        if (Game.playingState == GameManager.PlayingState.Idle || Game.skin_panel_after_rv)
            skinButtons[skinNumber].ChooseSkin();
        else
            PlayerController.instance.CloseSkinPanel();
    }

    public void UnEquipSkinButton()
    {
        // Skin 0 is the default to fall back on, which is why ShowChoicesFor hides the unequip
        // button for it.
        skinType.Equip(0);
        skinButtons[skinNumber].ChooseSkinButton(isButton: false);
    }

    public void EnableBuyRV(bool isEnabled) => buyPanel.Children[0].SetActive(isEnabled);

    public void ShowChoicesFor(SkinButton skin)
    {
        equippedText.SetActive(skin.buttonState == ButtonState.Equipped);
        unEquipButton.SetActive(skin.skinNumber != 0);
        equipButton.SetActive(skin.buttonState == ButtonState.UnEquipped);
        buyPanel.SetActive(skin.buttonState == ButtonState.RvLocked);
        reachLevelText.SetActive(skin.buttonState == ButtonState.LevelLocked);
        requiredLevelText.Text = "- " + skin.skinLevelRequired;
        // Selling applies to RvLocked skins alone. For other states the video button and
        // skinNumber keep their values here; a real selection sets skinNumber in ChooseSkinButton.
        if (skin.buttonState != ButtonState.RvLocked)
            return;
        skinNumber = skin.skinNumber;
        EnableBuyRV(skin.canUnlockWithRV);
    }

    public void UpdateButtonsColor()
    {
        gemsBuyButton.Interactable = Game.gems >= skinGemsPrice;
        gemsPriceText.Text = skinGemsPrice.ToString(CultureInfo.InvariantCulture);
        // The list index is compared with the selected skin number. With skinNumber 2 the third
        // button is Lit, and the others show whether they are owned or within reach of the
        // player's level.
        foreach (var (number, skin) in skinButtons.Index())
            skin.Show(number == skinNumber ? Look.Lit : skin.IsOwned || skin.IsLevelReached ? Look.Available : Look.LevelLocked);
    }

    protected override void OnEnable()
    {
        // Enabling comes before the first OnStart, when skinButtons may still be empty, so the
        // first selection is left to OnStart and later openings are handled here.
        if (hasStarted)
            SelectPreviewedSkin();
    }

    protected override void OnStart()
    {
        // Filled from the children when no list was assigned, so their order in the scene becomes
        // the skin numbering.
        if (skinButtons.Count == 0)
            skinButtons.AddRange(skinButtonsPanel.Children.Select(child => child.Get<SkinButton>()));
        // If the settings are already open the rule is applied at once, ahead of the first
        // selection, so that the video button starts out right; otherwise it waits for
        // Initialized.
        if (Split_run.IsOpen)
            ReserveLastHandForGems();
        else
            Split_run.instance.Initialized += ReserveLastHandForGems;
        hasStarted = true;
        SelectPreviewedSkin();
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also suits a panel that found
    /// Split_run open.
    /// </summary>
    protected override void OnDestroy() => Split_run.instance.Initialized -= ReserveLastHandForGems;

    void SelectPreviewedSkin() => skinButtons[skinType.Previewed].ChooseSkinButton(isButton: true);

    void ReserveLastHandForGems()
    {
        if (Game.gems_hand_card_enabled && skinType == SkinType.Hand)
            skinButtons[^1].canUnlockWithRV = false;
    }
}
