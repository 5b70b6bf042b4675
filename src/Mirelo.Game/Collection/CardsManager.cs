using System.Collections;
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game;

/// <summary>
/// Holds the card catalogue, keeps the save's card records in step with it and deals a new player's first card.
/// </summary>
public sealed class CardsManager : PersistentSingleton<CardsManager>
{
    /// <summary>The catalogue on every platform; a group's index is its card type.</summary>
    public List<CardDatasType> androidCardsDataList = [];
    public List<CardDatasType> iosCardsDataList = [];
    public bool canPickCard;
    public List<NoPokemonReplace> noPokemonReplacement = [];
    public List<CardMaterialData> cardMaterialDataPerLevel = [];
    public Material wholeCardColorMaterial = null!;
    public List<Color> wholeCardColors = [];

    public List<CardDatasType> CardsDataList => androidCardsDataList;

    static GameManager Game => GameManager.instance;

    static SaveData Save => SaveManager.instance.activeSave;

    public CardData Card(int cardType, int cardId) => androidCardsDataList[cardType].cardsData[cardId];

    public void ReplacePokemons()
    {
        if (!Game.special_creatures_removed)
            return;
        foreach (var cards in androidCardsDataList.Select(group => group.cardsData))
        {
            for (var i = 0; i < cards.Count; i++)
                cards[i] = noPokemonReplacement.Find(pair => pair.original == cards[i])?.replacement ?? cards[i];
        }
    }

    public void CreateNewSaveForCards()
    {
        CardRecords.Refresh(Save.savedCards, androidCardsDataList, tellsAdded: false);
        SaveManager.instance.Save();
        Game.LogIfDebugging("Create a new card save data");
    }

    public IEnumerator LoadCards()
    {
        while (!SaveManager.IsLoaded)
            yield return null;
        CardRecords.Refresh(Save.savedCards, androidCardsDataList, tellsAdded: true);
        Game.LogIfDebugging("Refreshed existing saved cards");
    }

    public IEnumerator SetFirstCards()
    {
        if (Game.totalLevelAttempts != 0)
            yield break;
        while (!SaveManager.IsLoaded || !Split_run.IsOpen)
            yield return null;
        if (Game.totalLevelAttempts == 0)
            DealFirstCard();
        canPickCard = true;
    }

    protected override void OnCreate() => ReplacePokemons();

    protected override void OnStart()
    {
        // The switch is remote, so it is only known once the gate has opened.
        if (Split_run.IsOpen)
            ReplacePokemons();
        else if (Split_run.Exists)
            Split_run.instance.Initialized += ReplacePokemons;
        Run(LoadCards());
        Run(SetFirstCards());
    }

    protected override void OnDestroy()
    {
        if (Split_run.Exists)
            Split_run.instance.Initialized -= ReplacePokemons;
    }

    void DealFirstCard()
    {
        ChooseStartingCard();
        var card = Card(Save.startingCardTypeNo, Save.startingCardTypeID);
        var record = VariablesExtensions.GetCardType(card);
        record.cardsUnlocked[0] = true;
        record.cardAmount[0] = 1;
        record.isFirstCard = true;
        VariablesExtensions.GetUnlockedCardType(card).Add(UnlockedCards.Of(card, 0));

        SaveManager.instance.Save();
        // Reading back a file that was not written would throw the new card away.
        if (SaveManager.instance.WasWritten)
            SaveManager.instance.Load();
    }

    static void ChooseStartingCard()
    {
        if (Game.linear_progression)
        {
            Save.startingCardTypeNo = (int)CardType.Linear;
            Save.startingCardTypeID = Game.linear_version - 1;
            return;
        }
        Save.startingCardTypeNo = Game.card_start switch
        {
            "vrok" => (int)CardType.Basketball,
            "plant" => (int)CardType.Beast,
            "bison" => (int)CardType.Monster,
            _ => Save.startingCardTypeNo,
        };
    }

    /// <summary>The frames, by colour tier minus one, for a level that has none of its own.</summary>
    public sealed class CardMaterialData
    {
        public Material[] colorFrames = [];
    }

    /// <summary>A character, and the one that stands in for it while special creatures are removed.</summary>
    public sealed class NoPokemonReplace
    {
        public CardData original = null!;
        public CardData replacement = null!;
    }
}
