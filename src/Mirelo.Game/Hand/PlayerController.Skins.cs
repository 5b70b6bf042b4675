/*
 * Puts hand and card-back skins on the player and previews them in the menu. WearChosenSkins
 * starts both Change routines with the chosen skins; with isCollectable set they use the passed
 * number instead. Each waits for the save to load, prepares the claim panel or the skins button,
 * applies the skin and selects its preview. Outside the end of a level a new hand also takes over
 * the card, whose size and place are adjusted once Split_run has initialized.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class PlayerController
{
    const int FirstSkinMenuLevel = 4;

    public static readonly Vector3 CardPosition = new(0, 0.25f, 0.125f);
    public static readonly Quaternion CardRotation = Quaternion.Euler(30, 0, 0);

    public SceneObject? handUi;
    public List<SceneObject> handSkins = [];
    public List<SceneObject> handSkinsUi = [];
    public Material cardBackMaterial = null!;
    public List<Texture> cardBackTextures = [];
    public SceneObject? cardBackUi;
    public List<SceneObject> cardBackSkinsUi = [];

    /// <summary>
    /// Taken at the first HoldCard and then kept, since the card's own scale may already be reduced
    /// by the next change of hands.
    /// </summary>
    Vector3? fullCardScale;

    /// <summary>Puts on the hand that was just picked up, or else the chosen one.</summary>
    public IEnumerator ChangeHandSkin(bool isCollectable, int collectdSkinNumber)
    {
        while (!SaveManager.instance.hasLoaded)
            yield return null;

        // The passed number counts only for a pickup, so WearChosenSkins can pass 0.
        var skin = isCollectable ? collectdSkinNumber : Game.handSkinNumber;
        Game.hasCollectedHandSkin |= isCollectable;
        PrepareSkinPanels(SkinType.Hand, skin, isCollectable);

        // The card changes hands before the old hand is hidden, which would end the card's routines.
        hand = handSkins[skin];
        hand.SetActive(true);
        if (!Game.isEol)
            HoldCard();
        ShowOnly(handSkins, skin);
        SkinButtonSelection(SkinType.Hand, skin);
    }

    /// <summary>Puts on the card back that was just picked up, or else the chosen one.</summary>
    public IEnumerator ChangeCardBackSkin(bool isCollectable, int collectdSkinNumber)
    {
        while (!SaveManager.instance.hasLoaded)
            yield return null;

        var skin = isCollectable ? collectdSkinNumber : Game.cardBackSkinNumber;
        Game.hasCollectedCardBackdSkin |= isCollectable;
        PrepareSkinPanels(SkinType.CardBack, skin, isCollectable);
        cardBackMaterial.Texture = cardBackTextures[skin];
        SkinButtonSelection(SkinType.CardBack, skin);

        // The texture is already changed; only the refresh of the cards has to wait, for both
        // Split_run and the card controller.
        while (!Split_run.instance.hasInitialized || !CardController.instance.StartInited)
            yield return null;
        CardController.instance.RefreshCardMaterials();
    }

    /// <summary>Shows one skin's preview in the skin menu.</summary>
    public void SkinButtonSelection(SkinType skinType, int skinNumber)
    {
        if (skinType == SkinType.Hand)
            handUi = ShowOnly(handSkinsUi, skinNumber);
        else if (skinType == SkinType.CardBack)
            cardBackUi = ShowOnly(cardBackSkinsUi, skinNumber);
    }

    /// <summary>
    /// Unlocking moves cardBackSkinNumber but a pickup does not, so this takes off a card back that
    /// was picked up and not claimed.
    /// </summary>
    public void ResetSkin() => cardBackMaterial.Texture = cardBackTextures[Game.cardBackSkinNumber];

    static SceneObject ShowOnly(List<SceneObject> choices, int shown)
    {
        // The shown number has to be a valid index, because the list is read with it after the
        // loop.
        for (var i = 0; i < choices.Count; i++)
            choices[i].SetActive(i == shown);
        return choices[shown];
    }

    void WearChosenSkins()
    {
        Run(ChangeHandSkin(false, 0));
        Run(ChangeCardBackSkin(false, 0));
        skinsTabs[skinPage].IsOn = true;
    }

    void PrepareSkinPanels(SkinType type, int skin, bool isCollectable)
    {
        if (!isCollectable)
        {
            skinsButton.SetActive(Game.levelNo >= FirstSkinMenuLevel);
            return;
        }

        var claim = skinClaimPanel.Get<SkinClaimRv>();
        claim.skinType = type;
        claim.skinNumber = skin;
        skinsTabs[(int)type].IsOn = true;
        // One minus the index picks the other tab, which works for two skin types with the values
        // 0 and 1.
        skinsTabs[1 - (int)type].IsOn = false;
    }

    void HoldCard()
    {
        var card = CardController.instance.Owner;
        fullCardScale ??= card.LocalScale;
        card.SetParent(hand, keepWorldPose: false);
        card.LocalPosition = CardPosition;
        card.LocalRotation = CardRotation;
        Run(SetCardPositionAfterSplitrunInitialized(card, fullCardScale.Value));
    }

    // Always from the full size, so changing hands again does not shrink the card again.
    static IEnumerator SetCardPositionAfterSplitrunInitialized(SceneObject card, Vector3 fullScale)
    {
        while (!Split_run.instance.hasInitialized)
            yield return null;
        if (!Game.hand_smaller)
            yield break;

        // At a size of 0.8 the card sits at (0, 0.2, 0.1) with 0.8 of its full scale, in
        // proportion to the smaller hand.
        card.LocalPosition = CardPosition * Game.hand_smaller_size;
        card.LocalScale = fullScale * Game.hand_smaller_size;
    }
}
