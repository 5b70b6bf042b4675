/*
 * Keeps the card's money value, its level and its price tag in step. Gates and other callers
 * change the value by an amount or move it to a level's threshold; the upgrade or downgrade
 * routine started afterwards calls CardLevelCheck, which derives the level from the value and
 * flags the change for the swap of looks. The thresholds in cardLevelsValues must rise from level
 * to level, and LoadCard must have filled them.
 */
namespace Mirelo.Game;

public sealed partial class CardController
{
    public const float MinimumValue = 10;
    public const string PriceTagClip = "Price Tag Upgrade Animation";

    const float PopupSeconds = 0.8f;
    const float FlashSeconds = 0.5f;
    const int LinearParticleColors = 5;

    public float cardValue;
    public int cardLevel;
    public int cardPower;
    public float cardResellValue;
    public int maximumCardLevel;

    /// <summary>The value at which the card reaches each level, closed by infinity.</summary>
    public List<float> cardLevelsValues = [];

    public SceneObject priceTag = null!;
    public Template pricePopup = null!;

    /// <summary>At rest, on a gain and on a loss.</summary>
    public List<Color> priceTagColors = [];

    public WorldLabel priceTagText = null!;
    public Animation priceTagAnimation = null!;
    public List<SceneObject> upgradingParticles = [];
    public List<Color> upgradingParticlesColors = [];
    public int particlesNumber;

    Tween? tagFlash;

    /// <summary>
    /// The direction comes from the raw amount and zero counts as a gain. The popup shows the
    /// rounded change, not what the floor of 10 let through: at 12, an amount of -5.4 shows -$5 and
    /// leaves 10.
    /// </summary>
    public void CardValueChanging(float amount, bool isPopText)
    {
        var change = MathF.Round(amount);
        cardValue = Math.Max(MinimumValue, cardValue + change);
        RefreshPriceTag();

        // A loss that rounds to nothing is still shown as one.
        var isLoss = amount < 0;
        if (isLoss)
        {
            AudioController.instance.PlaySFX(Sfx.BadGate);
            CameraHolder.instance.CameraShake(0.5f, 0.25f);
        }

        Run(isLoss ? DowngradCard() : UpgradeCard(isFlipping: true));
        if (isPopText)
            PopUp((isLoss ? "-$" : "+$") + Game.ShownMoney(Math.Abs(change)), isLoss ? Color.Red : Color.Green);
        FlashPriceTag(priceTagColors[isLoss ? 2 : 1]);
        VariablesExtensions.HapticFeedback(isLoss ? HapticPreset.Warning : HapticPreset.Selection);
    }

    public void UpgradeCardLevel()
    {
        if (cardLevel >= maximumCardLevel)
            return;
        // Only the value moves here. CardLevelCheck in the routine then finds the threshold
        // reached, raises cardLevel and sets isCardUpgrading; raising the level here would leave
        // that flag unset and cut the refresh in Swap short.
        SetValueToLevel(cardLevel + 1);
        Run(UpgradeCard(isFlipping: true));
    }

    public void DowngradeCardLevel()
    {
        if (cardLevel <= 0)
            return;
        SetValueToLevel(cardLevel - 1);
        Run(DowngradCard());
    }

    public void RvUpgradeLinearCardLevel(int rvCardLevel)
    {
        if (rvCardLevel >= maximumCardLevel)
            return;
        // With level and value set together, CardLevelCheck has nothing left to raise and sets no
        // flag, so Swap will not call UpdateLinearCardEol; it is called below instead.
        cardLevel = rvCardLevel;
        SetValueToLevel(rvCardLevel);
        Run(UpgradeCard(isFlipping: true));
        UpdateLinearCardEol();
    }

    static void Burst(List<SceneObject> effects, Color color)
    {
        foreach (var effect in effects)
        {
            effect.Get<ParticleSystem>().StartColor = color;
            effect.SetActive(true);
        }
    }

    /// <summary>
    /// Moves as many levels as the value asks for, down or up. With thresholds 10, 50, 200 and
    /// infinity, a value of 60 takes level 0 to 1 and stops, as 60 &lt; 200. Below the first
    /// threshold the card stays at level 0.
    /// </summary>
    void CardLevelCheck()
    {
        if (!SaveManager.IsLoaded)
            return;

        while (cardLevel > 0 && cardValue < cardLevelsValues[cardLevel])
        {
            cardLevel--;
            isCardDowngrading = true;
        }

        while (cardLevel < maximumCardLevel && cardValue >= cardLevelsValues[cardLevel + 1])
        {
            cardLevel++;
            isCardUpgrading = true;
            // The level has already gone up, so level 1 takes colour 0. Linear progression goes
            // round the first five colours instead.
            Burst(upgradingParticles, upgradingParticlesColors[Game.linear_progression ? particlesNumber : cardLevel - 1]);
            if (Game.linear_progression)
                particlesNumber = (particlesNumber + 1) % LinearParticleColors;
        }
    }

    void SetValueToLevel(int level)
    {
        cardValue = cardLevelsValues[level];
        RefreshPriceTag();
    }

    void SetPriceTagVariables()
    {
        if (priceTag is null)
        {
            Log.Info("Price Tag Not Assigned");
            return;
        }

        priceTagAnimation = priceTag.Get<Animation>();
        priceTagText = priceTag.GetInChildren<WorldLabel>();
    }

    void RefreshPriceTag() => priceTagText.Text = "$" + Game.ShownMoney(cardValue);

    void PopUp(string text, Color color)
    {
        var popup = pricePopup.Spawn(priceTag);
        var label = popup.GetInChildren<WorldLabel>();
        (label.Text, label.Color) = (text, color);
        popup.Destroy(PopupSeconds);
    }

    void FlashPriceTag(Color flash)
    {
        var plate = priceTag.GetInChildren<MeshRenderer>().OwnMaterial();
        // tagFlash holds whichever half is running, the flash or the return to rest, so a new
        // change stops either before it starts its own.
        tagFlash?.Kill();
        tagFlash =
            plate.TweenColor(flash, FlashSeconds).OnComplete(() => tagFlash = plate.TweenColor(priceTagColors[0], FlashSeconds));
    }
}
