/*
 * Copies the remote variables, read through DVR, into the fields of the session object and then
 * corrects the few values that could spoil play or saving. Split_run triggers the copy once the
 * remote configuration is ready, and the tuning is copied again at later levels. CopyInto assigns
 * first and KeepPlayable runs last, because it reads and rewrites the fields just filled. Other
 * code reads the fields of GameManager, so a new remote variable needs a line here before it has
 * an effect there.
 */
using System.Xml;

namespace Mirelo.Game;

/// <summary>Says which remote variable feeds which of the session's settings.</summary>
static class RemoteSettings
{
    /// <summary>
    /// The limits for both player_speed and hand_max_speed. The lower one is above zero, so a
    /// remote 0 or a negative number still gives forward movement.
    /// </summary>
    const float SlowestHand = 0.25f;
    const float FastestHand = 4;
    /// <summary>
    /// Applied on both sides of zero, so a negative sensitivity keeps its sign: -250 stays, while
    /// -5000 becomes -1000.
    /// </summary>
    const float MostSensitive = 1000;

    // What a value that is no number at all stands for: the defaults.
    const float UsualHand = 1, UsualSensitivity = 100;

    /// <summary>
    /// Safe to repeat with the same remote values, since it only assigns and adds nothing up;
    /// Split_run can call it twice in a row.
    /// </summary>
    public static void CopyInto(GameManager game)
    {
        game.afk_is_timer = DVR.AFK_IS_TIMER;
        game.afk_timer = DVR.AFK_TIMER;
        game.afk_timer_enabled = DVR.AFK_TIMER_ENABLED;
        // Code that compares against this text has to use lower case. Only the ends are trimmed: "
        // Playing, Eol " becomes "playing, eol", with the inner space kept. The invariant culture
        // gives the same letters whatever language the device is set to.
        game.afk_timer_game_states = DVR.AFK_TIMER_GAME_STATES.ToLowerInvariant().Trim();
        game.ai_extra_cards = DVR.AI_EXTRA_CARDS;
        game.ai_hide_cards = DVR.AI_HIDE_CARDS;
        game.album_removed_from_level = DVR.ALBUM_REMOVED_FROM_LEVEL;
        game.battle_frequency = DVR.BATTLE_FREQUENCY;
        game.battle_interstitial = DVR.BATTLE_INTERSTITIAL;
        game.battle_prize = DVR.BATTLE_PRIZE;
        game.bigger_ui_values_scale_factor = (float)DVR.BIGGER_UI_VALUES_SCALE_FACTOR;
        game.bigger_ui_values_upgrades = DVR.BIGGER_UI_VALUES_UPGRADES;
        game.boost_tutorial = DVR.BOOST_TUTORIAL;
        game.camera_angle = DVR.CAMERA_ANGLE;
        game.camera_further_away = DVR.CAMERA_FURTHER_AWAY;
        game.camera_zoom = (float)DVR.CAMERA_ZOOM;
        game.card_outcome_no_duplicates = DVR.CARD_OUTCOME_NO_DUPLICATES;
        game.card_outcome_type = DVR.CARD_OUTCOME_TYPE;
        game.card_page_coming_soon_enabled = DVR.CARD_PAGE_COMING_SOON_ENABLED;
        game.cards_in_card_pack = DVR.CARDS_IN_CARD_PACK;
        game.chestroom_autowin = DVR.CHESTROOM_AUTOWIN;
        game.chestroom_bestprize_chance_no_rv = (float)DVR.CHESTROOM_BESTPRIZE_CHANCE_NO_RV;
        game.chestroom_bestprize_chance_with_1_rv = (float)DVR.CHESTROOM_BESTPRIZE_CHANCE_WITH_1_RV;
        game.collection_tutorial_availability = DVR.COLLECTION_TUTORIAL_AVAILABILITY;
        game.color_whole_card_when_transforming = DVR.COLOR_WHOLE_CARD_WHEN_TRANSFORMING;
        game.colored_card_frame_when_transforming = DVR.COLORED_CARD_FRAME_WHEN_TRANSFORMING;
        game.course_economy = DVR.COURSE_ECONOMY;
        game.curve_courses = DVR.CURVE_COURSES;
        game.daily_missions_available = DVR.DAILY_MISSIONS_AVAILABLE;
        game.daily_missions_first_level = DVR.DAILY_MISSIONS_FIRST_LEVEL;
        game.double_packs = DVR.DOUBLE_PACKS;
        game.duplicates_enabled = DVR.DUPLICATES_ENABLED;
        game.end_rv_upgrade = DVR.END_RV_UPGRADE;
        game.end_rv_upgrade_level = DVR.END_RV_UPGRADE_LEVEL;
        game.eol_fight_multiplier_walls = DVR.EOL_FIGHT_MULTIPLIER_WALLS;
        game.eol_final_jump_clearer_tiers_enabled = DVR.EOL_FINAL_JUMP_CLEARER_TIERS_ENABLED;
        game.first_battle_level = DVR.FIRST_BATTLE_LEVEL;
        // One remote variable feeds two settings, so the first battle level and the unlock of
        // tournament level 1 move together. Levels 2 to 5 have variables of their own further
        // down.
        game.tournament_lvl_1_unlock = DVR.FIRST_BATTLE_LEVEL;
        game.first_battle_reward = (float)DVR.FIRST_BATTLE_REWARD;
        game.first_levels_duration_increase = DVR.FIRST_LEVELS_DURATION_INCREASE;
        game.first_tournament_is = DVR.FIRST_TOURNAMENT_IS;
        game.ftue_fixed_levels = DVR.FTUE_FIXED_LEVELS;
        game.ftue_levels = DVR.FTUE_LEVELS;
        // ShownMoney multiplies by this when it formats an amount, so it changes what the player
        // reads and not the stored currency.
        game.game_values_multiplier = DVR.GAME_VALUES_MULTIPLIER;
        game.gems_hand_card_cost = DVR.GEMS_HAND_CARD_COST;
        game.gems_hand_card_enabled = DVR.GEMS_HAND_CARD_ENABLED;
        game.hand_max_speed = (float)DVR.HAND_MAX_SPEED;
        game.hand_progressive_speed = (float)DVR.HAND_PROGRESSIVE_SPEED;
        game.hand_smaller = DVR.HAND_SMALLER;
        game.hand_smaller_size = (float)DVR.HAND_SMALLER_SIZE;
        game.hva_ads = DVR.HVA_ADS;
        game.hva_interstitial = DVR.HVA_INTERSTITIAL;
        game.hva_rewards = DVR.HVA_REWARDS;
        game.int_level_start = DVR.INT_LEVEL_START;
        // Together with interstitial_between_levels this decides where the ad after a run is
        // shown: the IsEol setter shows it itself only if both are false.
        game.interstitial_after_sell_keep = DVR.INTERSTITIAL_AFTER_SELL_KEEP;
        game.interstitial_between_levels = DVR.INTERSTITIAL_BETWEEN_LEVELS;
        game.interstitial_level_based = DVR.INTERSTITIAL_LEVEL_BASED;
        game.is_timer__lvlten = DVR.IS_TIMER__LVLTEN;
        game.is_timer_before_lvlten = DVR.IS_TIMER_BEFORE_LVLTEN;
        game.jump_obstacles = DVR.JUMP_OBSTACLES;
        game.keep_card_color = DVR.KEEP_CARD_COLOR;
        game.level_design_variation = DVR.LEVEL_DESIGN_VARIATION;
        game.max_lvl_for_newcard_gate_move = DVR.MAX_LVL_FOR_NEWCARD_GATE_MOVE;
        game.max_lvl_for_skin_gate_move = DVR.MAX_LVL_FOR_SKIN_GATE_MOVE;
        game.min_lvl_for_newcard_gate_move = DVR.MIN_LVL_FOR_NEWCARD_GATE_MOVE;
        game.min_lvl_for_skin_gate_move = DVR.MIN_LVL_FOR_SKIN_GATE_MOVE;
        game.new_card_gate_movement_enabled = DVR.NEW_CARD_GATE_MOVEMENT_ENABLED;
        game.new_card_gate_movement_speed = DVR.NEW_CARD_GATE_MOVING_SPEED;
        // The field and the variable have different names here, so a search for one does not find
        // the other. The two gate speeds also differ, with "movement" in the field and "moving" in
        // the variable.
        game.eol_3d_fight = DVR.NEW_EOL_FIGHT;
        game.no_ftue = DVR.NO_FTUE;
        game.obstacle_variation_fire_enabled = DVR.OBSTACLE_VARIATION_FIRE_ENABLED;
        game.obstacle_variation_roll_btn_scale = (float)DVR.OBSTACLE_VARIATION_ROLL_BTN_SCALE;
        game.obstacle_variation_roll_enabled = DVR.OBSTACLE_VARIATION_ROLL_ENABLED;
        game.pack_amount_new_cards = DVR.PACK_AMOUNT_NEW_CARDS;
        game.pack_card_opening_slide_enabled = DVR.PACK_CARD_OPENING_SLIDE_ENABLED;
        game.pack_level_rate = DVR.PACK_LEVEL_RATE;
        game.pack_multiple_new_cards = DVR.PACK_MULTIPLE_NEW_CARDS;
        game.plane_mode = DVR.PLANE_MODE;
        game.player_speed = (float)DVR.PLAYER_SPEED;
        // The tuning is copied at every level, which would undo the delay that a refusal has earned.
        if (!game.hasDeclinedRating)
            game.rating_first_level = DVR.RATING_FIRST_LEVEL;
        game.replace_sell_with_upgrade = DVR.REPLACE_SELL_WITH_UPGRADE;
        game.reward_availability = DVR.REWARD_AVAILABILITY;
        game.sell_card_multiplier = DVR.SELL_CARD_MULTIPLIER;
        // ShopManager compares this with the level number on every frame, so a new value takes
        // effect at once. The level itself counts: with 3, the button is there from level 3 on.
        game.shop_first_level = DVR.SHOP_FIRST_LEVEL;
        game.skin_gate_movement_enabled = DVR.SKIN_GATE_MOVEMENT_ENABLED;
        game.skin_gate_movement_speed = DVR.SKIN_GATE_MOVING_SPEED;
        game.skin_panel_after_rv = DVR.SKIN_PANEL_AFTER_RV;
        game.special_creatures_removed = DVR.SPECIAL_CREATURES_REMOVED;
        game.spikes_obstacles = DVR.SPIKES_OBSTACLES;
        game.start_rv_card = DVR.START_RV_CARD;
        game.start_rv_card_frequency = DVR.START_RV_CARD_FREQUENCY;
        game.start_rv_card_level = DVR.START_RV_CARD_LEVEL;
        game.stream_unlock_money = DVR.STREAM_UNLOCK_MONEY;
        game.timer_tournament_is = DVR.TIMER_TOURNAMENT_IS;
        game.touch_sensitivity = (float)DVR.TOUCH_SENSITIVITY;
        game.tournament_fail_rate = DVR.TOURNAMENT_FAIL_RATE;
        game.tournament_fail_round = DVR.TOURNAMENT_FAIL_ROUND;
        game.tournament_fail_start_level = DVR.TOURNAMENT_FAIL_START_LEVEL;
        // The variables count rounds where the fields count levels; the numbers match one to one,
        // for the fees here and for the rewards below.
        game.tournament_fee_lvl_1 = DVR.TOURNAMENT_FEE_ROUND_1;
        game.tournament_fee_lvl_2 = DVR.TOURNAMENT_FEE_ROUND_2;
        game.tournament_fee_lvl_3 = DVR.TOURNAMENT_FEE_ROUND_3;
        game.tournament_fee_lvl_4 = DVR.TOURNAMENT_FEE_ROUND_4;
        game.tournament_fee_lvl_5 = DVR.TOURNAMENT_FEE_ROUND_5;
        game.tournament_is_placement = DVR.TOURNAMENT_IS_PLACEMENT;
        game.tournament_lvl_2_unlock = DVR.TOURNAMENT_LVL_2_UNLOCK;
        game.tournament_lvl_3_unlock = DVR.TOURNAMENT_LVL_3_UNLOCK;
        game.tournament_lvl_4_unlock = DVR.TOURNAMENT_LVL_4_UNLOCK;
        game.tournament_lvl_5_unlock = DVR.TOURNAMENT_LVL_5_UNLOCK;
        game.tournament_progression = DVR.TOURNAMENT_PROGRESSION;
        game.tournament_reward_lvl_1 = DVR.TOURNAMENT_REWARD_ROUND_1;
        game.tournament_reward_lvl_2 = DVR.TOURNAMENT_REWARD_ROUND_2;
        game.tournament_reward_lvl_3 = DVR.TOURNAMENT_REWARD_ROUND_3;
        game.tournament_reward_lvl_4 = DVR.TOURNAMENT_REWARD_ROUND_4;
        game.tournament_reward_lvl_5 = DVR.TOURNAMENT_REWARD_ROUND_5;
        game.tournament_tutorial = DVR.TOURNAMENT_TUTORIAL;
        game.tournament_unlock_tutorial = DVR.TOURNAMENT_UNLOCK_TUTORIAL;
        game.ui_re_design = DVR.UI_RE_DESIGN;
        game.unlock_card_rv_availability = DVR.UNLOCK_CARD_RV_AVAILABILITY;
        game.unlock_of_cards_rv_progressive = DVR.UNLOCK_OF_CARDS_RV_PROGRESSIVE;
        game.upgrade_rv_availability = DVR.UPGRADE_RV_AVAILABILITY;
        game.upgrade_rv_max_level = DVR.UPGRADE_RV_MAX_LEVEL;
        game.upgrade_rv_uncapped = DVR.UPGRADE_RV_UNCAPPED;
        // Has to stay after the assignments, or the raw values would overwrite the corrected ones.
        // It covers four numbers and two texts; the other settings get no limits, so a new one
        // that needs them must be added there.
        KeepPlayable(game);
    }

    /// <summary>
    /// A slip on the server must not leave the hand standing, going backwards or leaping over the finish, nor show the
    /// player's money as nothing or as a debt.
    /// </summary>
    static void KeepPlayable(GameManager game)
    {
        // Both 0 and -3 become 1, while 10 is kept. There is no upper limit.
        game.game_values_multiplier = Math.Max(1, game.game_values_multiplier);
        // A remote -2 becomes 0.25, 9 becomes 4, and a value that is not a number becomes 1.
        game.player_speed = Within(game.player_speed, SlowestHand, FastestHand, UsualHand);
        game.hand_max_speed = Within(game.hand_max_speed, SlowestHand, FastestHand, UsualHand);
        game.touch_sensitivity = Within(game.touch_sensitivity, -MostSensitive, MostSensitive, UsualSensitivity);

        // Both texts go into the save, and one character that XML cannot hold would make every save fail.
        game.card_outcome_type = Savable(game.card_outcome_type, nameof(DVR.CARD_OUTCOME_TYPE), "mix");
        // The fallback replaces the whole text, not just the character at fault.
        game.tournament_fail_round = Savable(game.tournament_fail_round, nameof(DVR.TOURNAMENT_FAIL_ROUND), "semi-final");
    }

    /// <summary>
    /// NaN is tested first because Math.Clamp would hand it back unchanged, every comparison with
    /// it being false. Infinities need no such test, as they are clamped to the nearer limit. The
    /// least must not exceed the most, or Math.Clamp throws.
    /// </summary>
    static float Within(float value, float least, float most, float otherwise) =>
        float.IsNaN(value) ? otherwise : Math.Clamp(value, least, most);

    /// <summary>
    /// Returns the text untouched when XML can hold all of it, which includes an empty text.
    /// VerifyXmlChars reports the first forbidden character, such as a control character, by
    /// throwing XmlException, and that is the only failure handled here, so the text must not be
    /// null. The variable's name serves the log message alone.
    /// </summary>
    static string Savable(string text, string variable, string otherwise)
    {
        try
        {
            XmlConvert.VerifyXmlChars(text);
            return text;
        }
        catch (XmlException)
        {
            Log.Warning($"{variable} holds a character that cannot be saved, so \"{otherwise}\" stands in for it.");
            return otherwise;
        }
    }
}
