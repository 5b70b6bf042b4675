/*
 * Gives card features one way into the save: GetCardType finds a card's record,
 * GetUnlockedCardType the copies listed for its type. SaveCard writes a win, updating record,
 * copies, missions and total before it saves once at the end. The record lookup indexes by ID, so
 * it relies on CardRecords.Refresh having added a record for each catalogue card.
 */
using System.Globalization;
using Objective = Mirelo.Game.MissionData.MissionObjectiveType;

namespace Mirelo.Game;

/// <summary>What every card feature shares: a card's saved records, winning a card, and the format of amounts.</summary>
public static partial class VariablesExtensions
{
    public enum PlayerType { User, NPC }

    /// <summary>
    /// Largest first, because Rounding takes the first size that fits; in rising order 2,500,000
    /// would come out as 2500.0K.
    /// </summary>
    static readonly (float Size, string Suffix)[] Magnitudes = [(1e12f, "T"), (1e9f, "B"), (1e6f, "M"), (1e3f, "K")];

    static GameManager Game => GameManager.instance;

    static SaveData Save => SaveManager.instance.activeSave;

    /// <summary>
    /// A type outside the enum gets a throwaway record, so anything written to it is lost.
    /// </summary>
    public static CardVariables GetCardType(CardData savedCardData) =>
        savedCardData.cardInformation.cardType is >= CardInformation.CardType.Basketball and <= CardInformation.CardType.Linear
            ? GetSavedCardTypeList(savedCardData)[savedCardData.cardInformation.ID]
            : new CardVariables();

    public static List<CardVariables> GetSavedCardTypeList(CardData savedCardData) =>
        Save.savedCards.RecordsOf(savedCardData.cardInformation.cardType);

    public static List<UnlockedCards> GetUnlockedCardType(CardData savedCardData) =>
        Save.savedCards.CopiesOf(savedCardData.cardInformation.cardType);

    /// <summary>Records that the player has won this level of the card, and saves.</summary>
    public static void SaveCard(CardData cardData, int cardLevel)
    {
        var record = GetCardType(cardData);
        var isNew = !record.cardsUnlocked[cardLevel];
        if (isNew)
        {
            record.cardsUnlocked[cardLevel] = true;
            Analytics.instance.CardAnalytics("CardUnlock", cardLevel);
        }
        // Amount and copies grow together: a second win takes the amount from 1 to 2 and lists the
        // level twice. With duplicates off a repeat adds neither, yet still counts for the
        // missions and cardsOwnedAmount.
        if (isNew || Game.duplicates_enabled)
        {
            record.cardAmount[cardLevel]++;
            GetUnlockedCardType(cardData).Add(UnlockedCards.Of(cardData, cardLevel));
        }

        TrackCardMissions(cardData.cardLevelData[cardLevel].rarity);
        Save.cardsOwnedAmount++;
        SaveManager.instance.Save();
    }

    public static void HapticFeedback(HapticPreset hapticTypes) => Haptics.Play(hapticTypes);

    /// <summary>An amount in short: 999, 1.5K, 2.5M. The caller adds the currency sign.</summary>
    public static string Rounding(float roundingValues)
    {
        if (float.IsNaN(roundingValues))
            return "";
        foreach (var (size, suffix) in Magnitudes)
        {
            // The absolute value shortens negatives too: -1500 gives -1.5K.
            if (Math.Abs(roundingValues) >= size)
                return (roundingValues / size).ToString("F1", CultureInfo.InvariantCulture) + suffix;
        }
        var whole = roundingValues.ToString("F0", CultureInfo.InvariantCulture);
        // A small negative such as -0.4 is formatted as "-0", which would show a stray sign.
        return whole == "-0" ? "0" : whole;
    }

    static void TrackCardMissions(string rarity)
    {
        var missions = DailyMissions.instance;
        missions.TrackMissions(Objective.CharacterStreamCompleting);
        missions.TrackMissions(Objective.CardCollection);
        if (rarity == QRarity.legendary)
            missions.TrackMissions(Objective.LegendaryCardCollection);
        if (rarity == QRarity.heirloom)
            missions.TrackMissions(Objective.HeirloomCardCollection);
    }
}
