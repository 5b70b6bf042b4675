/*
 * Copies values between the running GameManager and two save records, without reading or writing
 * storage itself. Store goes from game to record and Restore from record to game, and the type of
 * the record picks the overload. Each pair covers the same fields in the same order, so a new
 * saved field needs a line in both methods. Nothing is checked or clamped on the way, and a null
 * game or record throws.
 */
namespace Mirelo.Game;

/// <summary>Copies the saved part of the session to and from its records. The two share the skin lock lists.</summary>
static class PlayerStatsMirror
{
    /// <summary>
    /// Overwrites all four counters in the record; the game is only read.
    /// </summary>
    public static void Store(GameManager game, AnalyticsSaveData saved)
    {
        saved.savedSessionNo = game.sessionNo;
        saved.savedOfflineSessionTime = game.offlineSessionTime;
        saved.hasRated = game.hasRated;
        saved.rating_first_level = game.rating_first_level;
    }

    public static void Restore(GameManager game, AnalyticsSaveData saved)
    {
        game.sessionNo = saved.savedSessionNo;
        game.offlineSessionTime = saved.savedOfflineSessionTime;
        game.hasRated = saved.hasRated;
        // A record that was never stored to still holds its initial 6, so restoring it sets the
        // game to 6.
        game.rating_first_level = saved.rating_first_level;
    }

    /// <summary>
    /// Takes a snapshot of plain values: a later change in the game reaches the record only at the
    /// next Store. A field left out here would keep its old saved value, and the next Restore would
    /// bring that back.
    /// </summary>
    public static void Store(GameManager game, PlayerSaveData saved)
    {
        saved.bestEolScore = game.bestEolScore;
        saved.isSoundOn = game.isSoundOn;
        saved.isHapticOn = game.isHapticOn;
        saved.handSkinNumber = game.handSkinNumber;
        saved.handSkinToSpawn = game.handSkinToSpawn;
        // Assigns the list itself and not its items, so a lock changed in place afterwards shows
        // in the record without another Store. The same goes for cardBackSkinLocks below.
        saved.handSkinLocks = game.handSkinLocks;
        saved.cardBackSkinNumber = game.cardBackSkinNumber;
        saved.cardBackSkinToSpawn = game.cardBackSkinToSpawn;
        saved.cardBackSkinLocks = game.cardBackSkinLocks;
        saved.touch_sensitivity = game.touch_sensitivity;
        saved.player_speed = game.player_speed;
        saved.hand_progressive_speed = game.hand_progressive_speed;
        saved.hand_max_speed = game.hand_max_speed;
        // The level also scales the chest room's money and decides when the bar makes way for the
        // battle prompt, so a wrong value here reaches beyond the level shown.
        saved.levelNo = game.levelNo;
        saved.totalLevelAttempts = game.totalLevelAttempts;
        saved.battlesLevelNo = game.battlesLevelNo;
        saved.currency = game.currency;
        saved.gems = game.gems;
        saved.packsOpened = game.packsOpened;
        // CardPackManager reads this copy directly as the point from which its bar starts
        // counting, so it matters during play and not only after a load.
        saved.packPercentage = game.packPercentage;
        saved.pack_level_rate = game.pack_level_rate;
        // Has to be kept for the guaranteed chest room to come once: SetPrizeCard raises the
        // count, and only a count of 1 qualifies.
        saved.chestRoomsOpened = game.chestRoomsOpened;
        saved.keysOwned = game.keysOwned;
        saved.levelsWithoutStartRv = game.levelsWithoutStartRv;
        saved.spawnableType = game.spawnableType;
        saved.linear_progression = game.linear_progression;
        saved.linear_version = game.linear_version;
        // Settings such as this one are stored beside the player's progress, so they come back
        // with it on Restore.
        saved.battle_version = game.battle_version;
        saved.level_design_variation = game.level_design_variation;
        saved.game_values_multiplier = game.game_values_multiplier;
        saved.reward_availability = game.reward_availability;
        saved.collection_tutorial_availability = game.collection_tutorial_availability;
        saved.tournament_tutorial = game.tournament_tutorial;
        saved.tournament_unlock_tutorial = game.tournament_unlock_tutorial;
        saved.tournament_fail_rate = game.tournament_fail_rate;
        saved.tournament_fail_round = game.tournament_fail_round;
        saved.tournament_fail_start_level = game.tournament_fail_start_level;
        saved.hva_ads = game.hva_ads;
        saved.hva_interstitial = game.hva_interstitial;
        saved.hva_rewards = game.hva_rewards;
        saved.interstitial_level_based = game.interstitial_level_based;
        saved.is_timer_before_lvlten = game.is_timer_before_lvlten;
        saved.is_timer__lvlten = game.is_timer__lvlten;
        saved.interstitial_after_sell_keep = game.interstitial_after_sell_keep;
        saved.tournament_is_placement = game.tournament_is_placement;
        saved.first_tournament_is = game.first_tournament_is;
        saved.timer_tournament_is = game.timer_tournament_is;
        saved.replace_sell_with_upgrade = game.replace_sell_with_upgrade;
        saved.unlock_card_rv_availability = game.unlock_card_rv_availability;
        saved.first_levels_duration_increase = game.first_levels_duration_increase;
        saved.card_outcome_no_duplicates = game.card_outcome_no_duplicates;
        saved.card_outcome_type = game.card_outcome_type;
        saved.eol_3d_fight = game.eol_3d_fight;
        saved.eol_fight_multiplier_walls = game.eol_fight_multiplier_walls;
        saved.daily_missions_available = game.daily_missions_available;
        saved.daily_missions_first_level = game.daily_missions_first_level;
        saved.shop_first_level = game.shop_first_level;
    }

    /// <summary>
    /// Replaces the game's current values with the record's, so a setting changed before this call
    /// is lost if it is among these fields. A field left out here would keep the game's value, and
    /// the next Store would write that over the saved one.
    /// </summary>
    public static void Restore(GameManager game, PlayerSaveData saved)
    {
        game.bestEolScore = saved.bestEolScore;
        // Sound, haptics and gems are assigned through the capitalised members, although Store
        // reads the lower-case ones. Keep that difference: writing the lower-case members would
        // bypass whatever the others do when assigned.
        game.IsSoundOn = saved.isSoundOn;
        game.IsHapticOn = saved.isHapticOn;
        game.handSkinNumber = saved.handSkinNumber;
        game.handSkinToSpawn = saved.handSkinToSpawn;
        // From here on the game and the record hold the same list, so an edit through one is seen
        // through the other. Putting a new list in the game parts them until the next Store.
        game.handSkinLocks = saved.handSkinLocks;
        game.cardBackSkinNumber = saved.cardBackSkinNumber;
        game.cardBackSkinToSpawn = saved.cardBackSkinToSpawn;
        game.cardBackSkinLocks = saved.cardBackSkinLocks;
        game.touch_sensitivity = saved.touch_sensitivity;
        game.player_speed = saved.player_speed;
        game.hand_progressive_speed = saved.hand_progressive_speed;
        game.hand_max_speed = saved.hand_max_speed;
        game.levelNo = saved.levelNo;
        game.totalLevelAttempts = saved.totalLevelAttempts;
        game.battlesLevelNo = saved.battlesLevelNo;
        game.currency = saved.currency;
        game.Gems = saved.gems;
        // Zero makes the next pack count as the first, which gives the bar its rate of 34 and can
        // hide the sell button.
        game.packsOpened = saved.packsOpened;
        // Brings back a bar that was full but not yet paid out. With 100 in both places,
        // ActivateCardPackManager sets the goal to 0 but starts the slider at 100, and FillBar
        // then shows the completed panel.
        game.packPercentage = saved.packPercentage;
        game.pack_level_rate = saved.pack_level_rate;
        game.chestRoomsOpened = saved.chestRoomsOpened;
        game.keysOwned = saved.keysOwned;
        game.levelsWithoutStartRv = saved.levelsWithoutStartRv;
        game.spawnableType = saved.spawnableType;
        game.linear_progression = saved.linear_progression;
        game.linear_version = saved.linear_version;
        // The value 3 skips the battle prompt in LoseItButton, and in OfferBattle it skips the
        // pause and leaves the bar up.
        game.battle_version = saved.battle_version;
        game.level_design_variation = saved.level_design_variation;
        game.game_values_multiplier = saved.game_values_multiplier;
        game.reward_availability = saved.reward_availability;
        game.collection_tutorial_availability = saved.collection_tutorial_availability;
        game.tournament_tutorial = saved.tournament_tutorial;
        game.tournament_unlock_tutorial = saved.tournament_unlock_tutorial;
        game.tournament_fail_rate = saved.tournament_fail_rate;
        game.tournament_fail_round = saved.tournament_fail_round;
        game.tournament_fail_start_level = saved.tournament_fail_start_level;
        game.hva_ads = saved.hva_ads;
        game.hva_interstitial = saved.hva_interstitial;
        game.hva_rewards = saved.hva_rewards;
        game.interstitial_level_based = saved.interstitial_level_based;
        game.is_timer_before_lvlten = saved.is_timer_before_lvlten;
        game.is_timer__lvlten = saved.is_timer__lvlten;
        game.interstitial_after_sell_keep = saved.interstitial_after_sell_keep;
        game.tournament_is_placement = saved.tournament_is_placement;
        game.first_tournament_is = saved.first_tournament_is;
        game.timer_tournament_is = saved.timer_tournament_is;
        game.replace_sell_with_upgrade = saved.replace_sell_with_upgrade;
        game.unlock_card_rv_availability = saved.unlock_card_rv_availability;
        game.first_levels_duration_increase = saved.first_levels_duration_increase;
        game.card_outcome_no_duplicates = saved.card_outcome_no_duplicates;
        game.card_outcome_type = saved.card_outcome_type;
        game.eol_3d_fight = saved.eol_3d_fight;
        game.eol_fight_multiplier_walls = saved.eol_fight_multiplier_walls;
        game.daily_missions_available = saved.daily_missions_available;
        game.daily_missions_first_level = saved.daily_missions_first_level;
        game.shop_first_level = saved.shop_first_level;
    }
}
