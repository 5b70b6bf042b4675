/*
 * Works out whether each upgrade can be paid for, had for a video or not had at all, and carries
 * it out. A press takes the current offer to PressUpgrade, which runs the paid increase or asks
 * for a reward video; RewardUpgrades gives the upgrade without payment when called with the
 * matching reward name. Both ways raise the figures in the card's Record, then save and redraw the
 * buttons. The two clicked amounts link them: paying adds one, a reward sets zero.
 */
using System.Globalization;

namespace Mirelo.Game;

// The two upgrades bought before a run: the card's start value and its resell multiplier.
public sealed partial class CardController
{
    public const string ValueReward = "value", ResellReward = "resell";

    const int PaidUpgradesInARow = 3;

    public SceneObject shopPanel = null!;
    public SceneObject shopTutorial = null!;
    public UpgradeButton valueButton = new();
    public UpgradeButton resellButton = new();

    /// <summary>By <see cref="UpgradeOffer"/>.</summary>
    public List<Texture> shopButtonsStates = [];

    /// <summary>The money icon, then the video icon.</summary>
    public List<Texture> shopbuttonsCurrencyStates = [];

    Label valueLevelText => valueButton.levelText;

    Label resellLevelText => resellButton.levelText;

    UpgradeOffer ValueOffer => OfferFor(Record.valuePrice, Game.startValueButtonClickedAmount);

    UpgradeOffer ResellOffer => OfferFor(Record.resellPrice, Game.resellButtonClickedAmount);

    public void ValueButtonFunction() => PressUpgrade(ValueOffer, ValueButtonIncrease, ValueReward);

    public void ResellButtonFunction() => PressUpgrade(ResellOffer, ResellButtonIncrease, ResellReward);

    /// <summary>
    /// An unknown name raises nothing but still saves and redraws. The count goes to zero before
    /// the redraw, so that the button can offer a paid upgrade again.
    /// </summary>
    public void RewardUpgrades(string rewardName)
    {
        if (rewardName == ValueReward)
        {
            RaiseStartValue(isRounded: false);
            Game.startValueButtonClickedAmount = 0;
        }
        else if (rewardName == ResellReward)
        {
            RaiseResell();
            Game.resellButtonClickedAmount = 0;
        }

        SaveManager.instance.Save();
        SetShopButtons();
    }

    /// <summary>
    /// Past upgrade_rv_max_level without upgrade_rv_availability there is no video and the count is
    /// ignored. Otherwise whatever cannot be paid for becomes a video: with 250 in currency, a
    /// price of 100 and 3 bought in a row, an early level gives Video, since 3 &lt; 3 fails.
    /// </summary>
    static UpgradeOffer OfferFor(float price, int boughtInARow)
    {
        var (isAffordable, isLate) = (Game.currency >= price, Game.levelNo > Game.upgrade_rv_max_level);
        if (isLate && !Game.upgrade_rv_availability)
            return isAffordable ? UpgradeOffer.Payable : UpgradeOffer.NotPayable;

        var isAllowed = (isLate && Game.upgrade_rv_uncapped) || boughtInARow < PaidUpgradesInARow;
        return isAffordable && isAllowed ? UpgradeOffer.Payable : UpgradeOffer.Video;
    }

    static void Pay(float price)
    {
        Game.currency -= price;
        MainCanvas.instance.UpdateCurrencyText();
    }

    /// <summary>
    /// The offer is worked out before this call, so buy runs only when the price is covered.
    /// NotPayable buys nothing, yet still closes the tutorial, saves and redraws.
    /// </summary>
    void PressUpgrade(UpgradeOffer offer, Action buy, string reward)
    {
        shopTutorial.SetActive(false);
        if (offer == UpgradeOffer.Payable)
            buy();
        else if (offer == UpgradeOffer.Video)
            AdsManager.instance.ShopButtonsRewardVideo(reward);

        VariablesExtensions.HapticFeedback(HapticPreset.Selection);
        SaveManager.instance.Save();
        SetShopButtons();
    }

    void ValueButtonIncrease()
    {
        // Paid first, because RaiseStartValue overwrites valuePrice with the next price.
        Pay(Record.valuePrice);
        RaiseStartValue(isRounded: true);

        // The course aims at the next card not owned, which it can only work out from the raised value.
        if (Game.card_outcome_no_duplicates)
            Run(LoadCourse());
        Analytics.instance.PlayerSpendMoney("StartValueButton");
        Game.startValueButtonClickedAmount++;
    }

    void ResellButtonIncrease()
    {
        Pay(Record.resellPrice);
        RaiseResell();
        Analytics.instance.PlayerSpendMoney("ResellButton");
        Game.resellButtonClickedAmount++;
    }

    /// <summary>
    /// The record keeps the unrounded value for the next step to grow from, while a paid upgrade
    /// rounds the one the card carries: 14 * 1.4 = 19.6 is recorded and carried as 20.
    /// </summary>
    void RaiseStartValue(bool isRounded)
    {
        var record = Record;
        record.valuePrice = UpgradeLadders.NextPrice(record.valuePrice, Game.linear_progression);
        record.valueLevel = UpgradeLadders.NextStartValue(record.valueLevel, Game.linear_progression);
        cardValue = isRounded ? MathF.Round(record.valueLevel) : record.valueLevel;
        CardValueChanging(0, isPopText: false);
        // Repeats the check that UpgradeCard makes, so the level recorded next fits the new value
        // whenever that routine gets to run. A second check changes nothing.
        CardLevelCheck();
        record.cardLevel = cardLevel;
    }

    void RaiseResell()
    {
        var record = Record;
        record.resellPrice = UpgradeLadders.NextPrice(record.resellPrice, Game.linear_progression);
        cardResellValue = record.resellLevel = UpgradeLadders.NextResell(record.resellLevel, Game.linear_progression);
    }

    void SetShopButtons()
    {
        resellLevelText.Text = "X" + Record.resellLevel.ToString("F2", CultureInfo.InvariantCulture);
        valueLevelText.Text = "$" + Game.ShownMoney(Record.valueLevel);
        ShowOffer(resellButton, ResellOffer, Record.resellPrice, "Resell Price Upgrade Button");
        ShowOffer(valueButton, ValueOffer, Record.valuePrice, "Start Value Upgrade Button");
    }

    /// <summary>
    /// Each redraw of a Video offer reports a suggested ad, so extra calls to SetShopButtons change
    /// the analytics.
    /// </summary>
    void ShowOffer(UpgradeButton button, UpgradeOffer offer, float price, string placement)
    {
        var isVideo = offer == UpgradeOffer.Video;
        ChangeBtnBackImageIfNeedIt(button.backImage, (int)offer);
        button.currencyIcon.Texture = shopbuttonsCurrencyStates[isVideo ? 1 : 0];
        button.priceText.Text = isVideo ? LocalizationManager.Instance.GetText("Free") : Game.ShownMoney(price);
        if (isVideo)
        {
            button.pulse.Play();
            Analytics.instance.SuggestRewardAdAnalytics(placement);
        }
        else
        {
            button.pulse.Stop();
            // The pulse may be stopped part-way, so the size is put back by hand.
            button.pulse.Owner.LocalScale = Vector3.One;
        }
    }

    void ChangeBtnBackImageIfNeedIt(Image img, int index)
    {
        if (index < shopButtonsStates.Count)
            img.Texture = shopButtonsStates[index];
    }
}
