/*
 * Runs the chest room, where keys are spent on coffers until the best prize is found or the room
 * is closed. SetPrizeCard draws the prize on show and has to run before a coffer is paid, since
 * PayPrize gives that same card. OpenCofferManager then lets presses through, and each valid
 * CofferButton press spends a key, counts the pick and calls PayPrize. CloseCofferManager hands
 * over to the pack bar.
 */
namespace Mirelo.Game;

/// <summary>The chest room, where each key opens a coffer, and the key icons of the HUD.</summary>
public sealed partial class CofferManager : SceneSingleton<CofferManager>
{
    public const string OpenClip = "Coffer Selection Open Animation";
    public const string CloseClip = "Coffer Selection Close Animation";
    public const int KeysPerRound = 3;

    const int LastPickWithKeyOffer = 8;
    const int AnyLevel = 1000;

    public List<Image> sideKeys = [];
    public Animation sideKeysAnimation = null!;
    public SceneObject coffersSelectionPanel = null!;
    public List<Image> cofferKeys = [];
    public List<Coffer> cofferButtons = [];
    public Image cardImage = null!;
    public SceneObject bestPrizeMoney = null!;
    public Label bestPrizeCurrency = null!;
    public SceneObject rvButton = null!;
    public SceneObject loseItButton = null!;

    public int cofferClickedAmount;
    public bool isNewCardAvailable;
    public int cardType;
    public int cardId;
    public int cardLevel;

    public bool IsOpen { get; private set; }

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// In such a room the third pick is the last and no further keys are offered.
    /// </summary>
    static bool IsGuaranteedRoom => Game.chestRoomsOpened == 1 && Game.chestroom_autowin;

    CardData PrizeCard => CardsManager.instance.Card(cardType, cardId);

    public void SetPrizeCard()
    {
        // Counted on the way in, because IsGuaranteedRoom looks for 1 while the first room is
        // being played.
        Game.chestRoomsOpened++;
        // The out fields hold the prize until it is paid: type and id find PrizeCard, and
        // cardLevel picks its texture and the level that is saved.
        VariablesExtensions.SetNewPackCard(
            PackCardType.Any, AnyLevel, out isNewCardAvailable, out cardType, out cardId, out cardLevel, out _);
        cardImage.Owner.SetActive(isNewCardAvailable);
        bestPrizeMoney.SetActive(!isNewCardAvailable);
        if (isNewCardAvailable)
            cardImage.Texture = PrizeCard.cardLevelData[cardLevel].cardTexture;
        else
            bestPrizeCurrency.Text = "+$" + Game.ShownMoney(Game.levelNo * BestMoneyPerLevel);
    }

    public void OpenCofferManager()
    {
        IsOpen = true;
        RefreshKeys();
        coffersSelectionPanel.SetActive(true);
        coffersSelectionPanel.Get<Animation>().Play(OpenClip);
    }

    public void CofferButton(int cofferNo)
    {
        var draw = Chance.Range(1, 101);
        var coffer = cofferButtons[cofferNo];
        // A press refused here costs no key and counts no pick.
        if (!IsOpen || hasFoundBestPrize || coffer.IsOpen)
            return;

        if (Game.keysOwned > 0)
        {
            Game.keysOwned--;
            // Raised before PayPrize, which chooses by this number, so the first coffer is pick 1.
            cofferClickedAmount++;
            RefreshKeys();
            coffer.Open();
            PayPrize(coffer, draw);
        }

        // Checked after the payment, so a best prize won with the last key brings no offer. With 3
        // keys a round, the offer comes after picks 3 and 6 but not after 9.
        if (Game.keysOwned == 0 && cofferClickedAmount <= LastPickWithKeyOffer && !IsGuaranteedRoom && !hasFoundBestPrize)
        {
            Analytics.instance.SuggestRewardAdAnalytics("Coffer Keys Suggested");
            ShowKeyOffer(true);
        }
    }

    public void GetKeysButton() => AdsManager.instance.GetKeysRewardVideo();

    public void GetKeysReward()
    {
        // Sets the count and does not add to it; the offer is made at zero keys.
        Game.keysOwned = KeysPerRound;
        ShowKeyOffer(false);
        RefreshKeys();
    }

    public void CloseCofferManager()
    {
        // A second press while the room slides away must not fill the pack bar twice.
        if (!IsOpen)
            return;
        IsOpen = false;
        ShowKeyOffer(false);
        coffersSelectionPanel.Get<Animation>().Play(CloseClip);
        CardPackManager.instance.ActivateCardPackManager();
    }

    public void SideKeysAnimation(int keysOwned)
    {
        // Lights the first icons and darkens none, so a lower number later leaves earlier ones
        // lit. A number above the list's length lights them all.
        foreach (var key in sideKeys.Take(keysOwned))
            key.Color = Color.White;
        sideKeysAnimation.Play();
    }

    protected override void OnStart() => sideKeys.ForEach(key => key.Color = Color.Black);

    void RefreshKeys()
    {
        // With 2 keys, icons 0 and 1 are solid and the third is faded to a quarter.
        foreach (var (index, key) in cofferKeys.Index())
            key.Color = Color.White.WithAlpha(index < Game.keysOwned ? 1 : 0.25f);
    }

    void ShowKeyOffer(bool isShown)
    {
        rvButton.SetActive(isShown);
        loseItButton.SetActive(isShown);
    }
}
