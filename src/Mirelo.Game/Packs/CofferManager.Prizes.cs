/*
 * Decides what an opened coffer pays and shows it. CofferButton calls PayPrize once the pick is
 * counted, and PayPrize gives the drawn card, the best money or a smaller sum through
 * GetPrizeNewCard and GetPrizeMoney. Either best prize sets hasFoundBestPrize, after which
 * CofferButton ignores presses. The money then closes the room by itself, while the card brings up
 * claimButton.
 */
namespace Mirelo.Game;

public sealed partial class CofferManager
{
    const float BestMoneyPerLevel = 1000;
    const float PrizeShowSeconds = 2;
    const float CardFlightSeconds = 1;
    const float WonCardScale = 3;

    static readonly Vector2 WonCardPlace = new(0, 300);

    public SceneObject prizeCardPanel = null!;
    public SceneObject claimButton = null!;
    public Vector2 newCardLayerSize;

    // The best prize ends the room, so its card is given once.
    bool hasFoundBestPrize;

    static float EitherOf(float one, float other) => Chance.Range(0, 2) == 0 ? one : other;

    void PayPrize(Coffer coffer, int draw)
    {
        var firstWindow = Game.chestroom_bestprize_chance_no_rv;
        var secondWindow = firstWindow + Game.chestroom_bestprize_chance_with_1_rv;
        var isLastPick = cofferClickedAmount > LastPickWithKeyOffer || (cofferClickedAmount == KeysPerRound && IsGuaranteedRoom);
        // A card can come only on picks 3, 6 and 9, each with a draw of its own. With chances of
        // 10 and 20, pick 3 wins up to 10, pick 6 from 11 to 30, and pick 9 above 30.
        var isCardDrawn = cofferClickedAmount switch
        {
            3 => IsGuaranteedRoom || draw <= firstWindow,
            6 => draw > firstWindow && draw <= secondWindow,
            >= 9 => draw > secondWindow,
            _ => false,
        };

        if (isCardDrawn && isNewCardAvailable)
        {
            hasFoundBestPrize = true;
            GetPrizeNewCard(coffer);
        }
        else if (isLastPick)
        {
            hasFoundBestPrize = true;
            GetPrizeMoney(Game.levelNo * BestMoneyPerLevel, coffer);
            After(PrizeShowSeconds, CloseCofferManager);
        }
        else
        {
            // At level 5 the first three picks pay 500 or 750, the next three 1500 or 2000, and
            // later ones 2500, against a best prize of 5000.
            var perLevel = cofferClickedAmount switch { <= 3 => EitherOf(100, 150), <= 6 => EitherOf(300, 400), _ => 500 };
            GetPrizeMoney(Game.levelNo * perLevel, coffer);
        }
    }

    void GetPrizeMoney(float amount, Coffer coffer)
    {
        Game.currency += amount;
        Analytics.instance.PlayerGetMoney("ChestRoom", amount);
        AudioController.instance.PlaySFX(Sfx.Cash);
        Run(MainCanvas.instance.CurrencyTextAnimation());
        coffer.moneyText.Text = "+$" + Game.ShownMoney(amount);
        coffer.money.SetActive(true);
    }

    void GetPrizeNewCard(Coffer coffer)
    {
        AudioController.instance.PlaySFX(Sfx.CardKeep);
        coffer.cardImage.Texture = PrizeCard.cardLevelData[cardLevel].cardTexture;
        prizeCardPanel.SetActive(true);

        var card = coffer.cardImage.Owner;
        card.Rect.Size = newCardLayerSize;
        card.SetActive(true);
        // Keeping the world pose makes the flight start from the coffer, although the card now
        // belongs to the prize panel.
        card.SetParent(prizeCardPanel, keepWorldPose: true);
        card.TweenScale(new Vector3(WonCardScale), CardFlightSeconds);
        card.Rect.TweenOffset(WonCardPlace, CardFlightSeconds);
        After(PrizeShowSeconds, SaveNewCard);
    }

    void SaveNewCard()
    {
        VariablesExtensions.SaveCard(PrizeCard, cardLevel);
        claimButton.SetActive(true);
    }
}
