/*
 * Makes a loaded save usable by the current build, changing the SaveData in place.
 * SaveManager.LoadPlayerStats calls Apply before it copies the records into the game, so the game
 * receives repaired values. Apply first fills in missing sections, then checks progress, skins and
 * the starting card, and ends by passing the card records to CardRecords.Refresh. The limits come
 * from the card lists of CardsManager and the skin lists of GameManager, so these must be set up
 * before a load.
 */
namespace Mirelo.Game;

/// <summary>Puts back the default of every loaded value that points outside this build's content.</summary>
static class SaveRepair
{
    public static void Apply(SaveData save, GameManager game)
    {
        save.savedCards ??= new();
        save.playerSaveData ??= new();
        save.analyticsSaveData ??= new();
        save.savedMissions ??= new();
        save.savedMissions.missionVariables.RemoveAll(mission => mission is null);

        RepairProgress(save.playerSaveData);
        RepairSkins(save.playerSaveData, game);
        // Runs after RepairProgress, because its fallback is computed from linear_version, which
        // must be in range by then.
        RepairStartingCard(save);
        CardRecords.Refresh(save.savedCards, CardsManager.instance.CardsDataList, tellsAdded: false);
    }

    static void RepairProgress(PlayerSaveData player)
    {
        var defaults = new PlayerSaveData();
        var linearCards = CardsManager.instance.CardsDataList[(int)CardInformation.CardType.Linear].cardsData.Count;
        Keep(ref player.linear_version, 1, linearCards, defaults.linear_version);
        Keep(ref player.savedLanguage, 0, LocalizationManager.LanguageCount - 1, defaults.savedLanguage);
        // The upper limit stops one short of int.MaxValue so that the next increment cannot
        // overflow.
        Keep(ref player.levelNo, 1, int.MaxValue - 1, defaults.levelNo);
        Keep(ref player.totalLevelAttempts, 0, int.MaxValue - 1, defaults.totalLevelAttempts);
        Keep(ref player.keysOwned, 0, int.MaxValue - 1, defaults.keysOwned);
        Keep(ref player.spawnableType, 0, GameManager.SpawnableTypeCount - 1, defaults.spawnableType);
        // The full float range still rejects NaN and both infinities, while a negative amount
        // passes.
        Keep(ref player.currency, float.MinValue, float.MaxValue, defaults.currency);
        Keep(ref player.packPercentage, 0, float.MaxValue, defaults.packPercentage);
    }

    static void RepairSkins(PlayerSaveData player, GameManager game)
    {
        player.handSkinLocks = FitLocks(player.handSkinLocks, game.handSkinLocks);
        player.cardBackSkinLocks = FitLocks(player.cardBackSkinLocks, game.cardBackSkinLocks);
        // With no skins the upper limit is -1, so any number fails and becomes 0.
        Keep(ref player.handSkinNumber, 0, player.handSkinLocks.Count - 1, 0);
        Keep(ref player.cardBackSkinNumber, 0, player.cardBackSkinLocks.Count - 1, 0);

        // One past the end means that every skin has been offered.
        Keep(ref player.handSkinToSpawn, 0, player.handSkinLocks.Count, 1);
        Keep(ref player.cardBackSkinToSpawn, 0, player.cardBackSkinLocks.Count, 1);
    }

    /// <summary>
    /// The scene decides the length: saved [true, false] with four scene locks keeps those two and
    /// takes the last two from the scene, while five saved locks with three in the scene keep the
    /// first three.
    /// </summary>
    static List<bool> FitLocks(List<bool> saved, List<bool> scene) => [.. saved.Take(scene.Count), .. scene.Skip(saved.Count)];

    static void RepairStartingCard(SaveData save)
    {
        // A negative or too large index yields null here instead of throwing, so either bad number
        // leads to the fallback below.
        var group = CardsManager.instance.CardsDataList.ElementAtOrDefault(save.startingCardTypeNo);
        if (group?.cardsData.ElementAtOrDefault(save.startingCardTypeID) != null)
            return;
        var isLinear = save.playerSaveData.linear_progression;
        save.startingCardTypeNo = isLinear ? (int)CardInformation.CardType.Linear : 0;
        save.startingCardTypeID = isLinear ? save.playerSaveData.linear_version - 1 : 0;
    }

    internal static void Keep<T>(ref T value, T least, T most, T fallback) where T : INumber<T>
    {
        // Written this way round so that NaN fails too.
        if (!(value >= least && value <= most))
            value = fallback;
    }
}
