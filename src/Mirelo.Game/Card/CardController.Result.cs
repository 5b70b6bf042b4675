/*
 * Decides which buttons a level's result offers and carries out the choice. CanvasPanelsVisibility
 * shows the panels from isEol, and ShowResultButtons picks between keep, sell and upgrade by
 * ownership, colour tier and level. The sell and keep handlers act only while isEol is true, pay
 * or record the card, and finish with LevelComplete, which clears the flag, advances the level and
 * saves.
 */
namespace Mirelo.Game;

// The screen at the end of a level, on which the card is sold, kept or upgraded.
public sealed partial class CardController
{
    /// <summary>
    /// Below this level the player gets a single button: keep for a new card, sell or upgrade for
    /// an owned one.
    /// </summary>
    const int FirstLevelWithAChoice = 4;

    static readonly Vector3 ResultEffectPosition = new(0, 0.5f, 0);

    public SceneObject eolPanel = null!;
    public SceneObject upgradePanel = null!;
    public SceneObject sellPanel = null!;
    public SceneObject sellRvPanel = null!;
    public SceneObject keepPanel = null!;
    public Template sellParticles = null!;
    public Template keepParticles = null!;

    // The keep button's own plate, for when it no longer shows an owned card.
    Texture? keepPlate;

    public void CanvasPanelsVisibility()
    {
        if (Game.hasStarted)
            shopPanel.SetActive(false);
        battleMenuButton.SetActive(!Game.hasStarted && IsBattleOnHomeScreen);
        if (isEol)
        {
            // Set before the panels open, so that the amount is current when they appear.
            Game.winningsAmount = cardValue;
            ShowResultButtons();
        }

        eolPanel.SetActive(isEol);
        // The two yes buttons stand in for each other, and exactly one is active.
        battlePromptYes.SetActive(!Game.battle_prize);
        battlePromptYesPrize.SetActive(Game.battle_prize);
    }

    public void SellButtonFunction(bool isFree)
    {
        if (!isEol)
            return;
        // The paid route only asks for the ad here. Nothing is sold or completed until
        // RewardSellMultiplier runs.
        if (!isFree)
        {
            AdsManager.instance.SellMultiplierButton();
            return;
        }

        VariablesExtensions.HapticFeedback(HapticPreset.Selection);
        var earned = Sell(multiplier: 1);
        Analytics.instance.CardAnalytics("CardSelling", cardLevel);
        Analytics.instance.PlayerGetMoney("SellCard", earned);
        LevelComplete();
    }

    public void RewardSellMultiplier()
    {
        // The reward arrives separately from the tap, so the level may have ended by then; without
        // this check the card could be sold again.
        if (!isEol)
            return;

        Analytics.instance.PlayerGetMoney("SellCard", Sell(Game.rewardSellMultiplier));
        Analytics.instance.CardAnalytics("CardSelling", cardLevel);
        LevelComplete();
    }

    public void KeepButtonFunction()
    {
        if (!isEol)
            return;

        VariablesExtensions.HapticFeedback(HapticPreset.Selection);
        AudioController.instance.PlaySFX(Sfx.CardKeep);
        cardAnimator.SetBool(EolFlag, false);
        keepParticles.Spawn(PlayerController.instance.hand).At(ResultEffectPosition);
        VariablesExtensions.SaveCard(cardData, cardLevel);
        // This tier is what ShowResultButtons compares with next time to tell an upgrade from a
        // plain owned card.
        Record.cardColor[cardLevel] = cardColor;
        Analytics.instance.CardAnalytics("CardKeeping", cardLevel);

        EolController.instance.SetCardPlacement();
        if (Game.linear_progression)
            KeepingLinearCardEol();
        else
            EolController.instance.Run(EolController.instance.KeepingCard());
        // Comes last, because its save has to include the card and the tier recorded above.
        LevelComplete();
    }

    public void CardUpgradeButtonFunction() => AdsManager.instance.CardUpgradeRv();

    public void UpdateLinearCardEol()
    {
        // May be called when there is no EolController, in which case there is no album page to
        // update.
        if (Game.linear_progression && EolController.Exists)
            EolController.instance.SetLinearCard(EolController.LinearPageOf(cardLevel));
    }

    public void ShowAd() => Game.ShowSellOrKeepInterstitial();

    static void Centre(SceneObject button) => button.Rect.Offset = button.Rect.Offset with { X = 0 };

    void KeepingLinearCardEol() =>
        EolController.instance.Run(EolController.instance.KeepingLinearCard(EolController.LinearPageOf(cardLevel)));

    /// <summary>
    /// Pays into the currency and returns the amount for analytics. A card worth 1,000 at a resell
    /// value of 0.5 and a multiplier of 3 earns 1,500. It doesn't save; the callers reach that
    /// through LevelComplete.
    /// </summary>
    float Sell(int multiplier)
    {
        AudioController.instance.PlaySFX(Sfx.Cash);
        sellParticles.Spawn(PlayerController.instance.hand).At(ResultEffectPosition);
        card.SetActive(false);

        var earned = cardValue * cardResellValue * multiplier;
        Game.currency += earned;
        Run(MainCanvas.instance.CurrencyTextAnimation());
        return earned;
    }

    void ShowResultButtons()
    {
        // With duplicates enabled a card never counts as owned, so its button always reads Keep.
        var isOwned = !Game.duplicates_enabled && Record.cardsUnlocked[cardLevel];
        var isImproved = cardColor > Record.cardColor[cardLevel];
        var hasChoice = Game.levelNo >= FirstLevelWithAChoice;
        // On level 2 a new card gives keep only and an owned one gives the other button only; from
        // level 4 both are offered.
        var (offersKeep, offersOther) = (hasChoice || !isOwned, hasChoice || isOwned);
        var canKeep = offersKeep && (!isOwned || isImproved);

        // An upgrade that cannot be had must not be the only way on.
        var canUpgrade = cardLevel < maximumCardLevel && AdsManager.instance.CanGrantReward;
        // Decides which single panel fills the other place. An owned card at its top level with no
        // better colour can be neither kept nor upgraded, so selling is shown even when upgrades
        // should replace it.
        var upgrades = Game.replace_sell_with_upgrade && (canKeep || canUpgrade);
        upgradePanel.SetActive(offersOther && upgrades);
        sellPanel.SetActive(offersOther && !upgrades && !Game.sell_card_multiplier);
        sellRvPanel.SetActive(offersOther && !upgrades && Game.sell_card_multiplier);
        keepPanel.SetActive(offersKeep);
        ShowKeepButton(!isOwned ? "Keep" : isImproved ? "UPGRADE" : "OWNED", canKeep);
        if (hasChoice)
            return;

        // Only one of these is visible below the choice level, so it moves to the middle. Its
        // height stays as it was.
        foreach (var button in (ReadOnlySpan<SceneObject>)[upgradePanel, sellPanel, sellRvPanel, keepPanel])
            Centre(button);
    }

    void ShowKeepButton(string label, bool canKeep)
    {
        keepPanel.GetInChildren<LocalizedText>().SetKey(label);
        keepPanel.Get<Button>().Interactable = canKeep;

        // A card that is owned already looks like an upgrade that can't be paid for.
        var plate = keepPanel.GetInChildren<Image>();
        // Remembered once, on the first call and before any swap, so the plate of an owned card is
        // never taken for the button's own.
        keepPlate ??= plate.Texture;
        if (label == "OWNED")
            ChangeBtnBackImageIfNeedIt(plate, (int)UpgradeOffer.NotPayable);
        else
            plate.Texture = keepPlate;
    }
}
