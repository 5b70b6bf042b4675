/*
 * Works out the state of one skin and passes it to the menu panel that acts on it. SkinButtonState
 * derives buttonState from the equipped number, the player's level and ownership. ChooseSkinButton
 * refreshes that state and hands this button to the panel; for a real selection it also copies its
 * number and price there and tells PlayerController. ChooseSkin equips first and then takes the
 * same path.
 */
namespace Mirelo.Game;

/// <summary>One skin in the skin menu.</summary>
public sealed class SkinButton : Component
{
    public enum ButtonState { Equipped, UnEquipped, RvLocked, LevelLocked }

    /// <summary>The order of <see cref="buttonStateImages"/>.</summary>
    public enum Look { Lit, Available, LevelLocked }

    public SkinStatePanel skinStatePanel = null!;
    public SkinType skinType;
    public Button skinButton = null!;
    public Image buttonImage = null!;
    public List<Texture> buttonStateImages = [];
    public bool hasStarted;
    public ButtonState buttonState;
    public int skinLevelRequired;
    public bool canUnlockWithRV = true;
    public int skinNumber;
    public int skinGemsPrice;
    public string skinName = "";
    public LocalizationUIText skinNameText = null!;
    public Image skinImage = null!;
    public SceneObject lockImage = null!;
    public IReadOnlyList<Texture> skinImages = [];

    public bool IsOwned => skinType.Owned[skinNumber];

    public bool IsLevelReached => GameManager.instance.levelNo >= skinLevelRequired;

    public void SkinButtonState()
    {
        // The first match wins, so an equipped skin is Equipped whatever its level. With
        // skinLevelRequired 5, an unequipped skin is LevelLocked at level 4; from level 5 on,
        // ownership chooses between UnEquipped and RvLocked.
        buttonState = skinType.Equipped == skinNumber ? ButtonState.Equipped
            : !IsLevelReached ? ButtonState.LevelLocked
            : IsOwned ? ButtonState.UnEquipped
            : ButtonState.RvLocked;
        lockImage.SetActive(buttonState is ButtonState.LevelLocked or ButtonState.RvLocked);
        // Only the first call sets the image here; after that the panel's UpdateButtonsColor
        // repaints it according to the selection.
        if (!hasStarted)
            Show(buttonState == ButtonState.Equipped ? Look.Lit : IsLevelReached ? Look.Available : Look.LevelLocked);
        hasStarted = true;
    }

    public void ChooseSkinButton(bool isButton)
    {
        // Must come before ShowChoicesFor, which reads buttonState to pick the choices.
        SkinButtonState();
        skinStatePanel.ShowChoicesFor(this);
        if (!isButton)
            return;

        // The number and price go first because UpdateButtonsColor reads both from the panel.
        skinStatePanel.skinNumber = skinNumber;
        skinStatePanel.skinGemsPrice = skinGemsPrice;
        skinStatePanel.UpdateButtonsColor();
        PlayerController.instance.SkinButtonSelection(skinType, skinNumber);
    }

    public void ChooseSkin()
    {
        if (IsOwned)
            skinType.Equip(skinNumber);
        // Recomputes the state after equipping, so the panel swaps its equip button for the
        // equipped text.
        ChooseSkinButton(isButton: false);
    }

    public void Show(Look look) => buttonImage.Texture = buttonStateImages[(int)look];

    protected override void OnCreate()
    {
        skinImage.Texture = skinImages[skinNumber];
        skinNameText.SetKey(skinName);
        SkinButtonState();
    }
}
