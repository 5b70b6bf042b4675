/*
 * Picks a card when the scene starts and keeps only its indices and level, from which the picture
 * and the later reward are both looked up. ClaimButton merely asks for the reward video; the card
 * is saved in RewardStartRvCard, which then closes the offer. With no card to offer, it closes at
 * once.
 */
namespace Mirelo.Game;

/// <summary>The offer, at the start of some levels, of the next card that the player lacks.</summary>
public sealed class StartRv : SceneSingleton<StartRv>
{
    const int AnyLevel = 1000;
    const int OpenSortingOrder = 15;
    const int ClosedSortingOrder = 1;

    public Canvas canvas = null!;
    public SceneObject newCardParent = null!;
    public Image cardImage = null!;
    public bool isNewCardAvailable;
    public int cardType;
    public int cardId;
    public int cardLevel;

    /// <summary>
    /// Valid only after a card was found: cardType picks the list and cardId the entry in it.
    /// </summary>
    CardData OfferedCard => CardsManager.instance.androidCardsDataList[cardType].cardsData[cardId];

    public void ClaimButton() => AdsManager.instance.StartRvStreamRewardVideo();

    public void RewardStartRvCard()
    {
        VariablesExtensions.SaveCard(OfferedCard, cardLevel);
        CollectionDeck.instance.SelectCharacter(false);
        Close();
    }

    public void Close()
    {
        canvas.SortingOrder = ClosedSortingOrder;
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        Analytics.instance.SuggestRewardAdAnalytics("Start Rv Unlock Card");
        VariablesExtensions.SetNewPackCard(
            PackCardType.Any, AnyLevel, out isNewCardAvailable, out cardType, out cardId, out cardLevel, out _);
        if (isNewCardAvailable)
        {
            canvas.SortingOrder = OpenSortingOrder;
            cardImage.Texture = OfferedCard.cardLevelData[cardLevel].cardTexture;
        }
        else
        {
            Close();
        }

        // Set whether or not a card was offered.
        GameManager.instance.levelsWithoutStartRv = 1;
    }
}
