/*
 * Holds the player's progress, the session and the state of the level under way as plain fields on
 * the live GameManager. SaveManager passes this object to PlayerStatsMirror to store it before a
 * write and to restore it after a load, with SaveRepair checking the loaded values in between.
 */
namespace Mirelo.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// SaveRepair accepts a saved spawnableType from 0 to one below this, so 0 to 5.
    /// </summary>
    public const int SpawnableTypeCount = 6;

    // Progress
    public int levelNo = 1;
    public int totalLevelAttempts;
    public int battlesLevelNo;
    public float packPercentage;
    public int packsOpened;
    public int chestRoomsOpened;
    public int keysOwned;
    public int levelsWithoutStartRv = 1;
    public int spawnableType;
    public float bestEolScore = -1;

    // The session
    public int sessionNo;
    public float sessionTime;
    public float offlineSessionTime;
    public bool hasRated;
    public bool hasDeclinedRating;
    public int ratingLevelDelay = 3;
    /// <summary>
    /// HasInterstitialIntervalPassed compares this with the current interval, and a value equal to
    /// the interval already counts as passed.
    /// </summary>
    public float timeSinceLastVideoAd;
    public int startValueButtonClickedAmount;
    public int resellButtonClickedAmount;
    public int rewardSellMultiplier;

    // Cards in play
    public CardData gameCardData = null!;
    public float winningsAmount;
    public List<BattleCards> battleCards = [];

    // Skins
    public int handSkinNumber;
    /// <summary>
    /// May equal handSkinLocks.Count once every skin has been offered, so check it before using it
    /// as an index.
    /// </summary>
    public int handSkinToSpawn = 1;
    /// <summary>
    /// The length set before the load is the number of skins; a saved list is cut or extended to
    /// match it.
    /// </summary>
    public List<bool> handSkinLocks = [];
    public bool hasCollectedHandSkin;
    public int cardBackSkinNumber;
    public int cardBackSkinToSpawn = 1;
    public List<bool> cardBackSkinLocks = [];
    public bool hasCollectedCardBackdSkin;

    // Dragging
    public float sensitivity;
    public Vector2 swipe;

    // The level under way
    public int positiveGatesTriggered;
    public int totalPositiveGates;
    public int negativeGatesTriggered;
    public int totalNegativeGates;
    public bool isLevelWithHandSkin;
    public bool isLevelWithCardBackSkin;
    public bool isLevelWithColorGate;
    public bool hasPassedColorGate;
    public bool isLevelWithUpgradeGate;
    public bool hasPassedUpgradeGate;

    /// <summary>
    /// SavePlayerStats calls this before storing, so the stored figure is current. It assigns
    /// instead of adding, so several saves while offline do not count the same time twice.
    /// </summary>
    public void OfflineTimePlayed()
    {
        if (!Application.IsReachable)
            offlineSessionTime = (float)Clock.RealTime;
    }

    /// <summary>
    /// Any new field for the level under way must be cleared here too, or its value carries over
    /// into the next level.
    /// </summary>
    public void ResetGateStatistics()
    {
        totalNegativeGates = 0;
        totalPositiveGates = 0;
        positiveGatesTriggered = 0;
        negativeGatesTriggered = 0;
        isLevelWithHandSkin = false;
        isLevelWithCardBackSkin = false;
        isLevelWithColorGate = false;
        hasPassedColorGate = false;
        isLevelWithUpgradeGate = false;
        hasPassedUpgradeGate = false;
    }
}
