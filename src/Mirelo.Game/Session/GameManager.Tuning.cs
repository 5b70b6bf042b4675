/*
 * Holds the settings that shape levels, ads, battles, packs and menus, each starting at the value
 * used until something overwrites it. Remote variables are matched by name, so renaming a tuned
 * field cuts it off from its remote value. Code that needs the tuned values has to wait until
 * Split_run.IsOpen, as the start-up coroutines do. The ad fields work in combination, through the
 * interstitial methods of this class.
 */
namespace Mirelo.Game;

// The start-up gate overwrites these with the remote variables of the same name (see RemoteSettings).
public sealed partial class GameManager
{
    // Never tuned remotely: the scene or the save decides.
    public string card_start = "vrok";
    public bool basketball_available = true;
    /// <summary>
    /// Turned on by SaveManager when there is no save to resume. The saved copy also decides which
    /// card type RepairStartingCard falls back to.
    /// </summary>
    public bool linear_progression;
    /// <summary>
    /// Counts from 1, while card indexes count from 0: version 1 is the card at index 0. SaveRepair
    /// keeps the saved value between 1 and the number of linear cards.
    /// </summary>
    public int linear_version = 1;
    public int eol_version = 1;
    public string hand_skins_sort = "human first";
    /// <summary>
    /// Read by TryEnterFirstBattle: 1 opens the battle loading screen, 2 opens the deck choice if
    /// at least three cards are unlocked, and any other value goes on without a battle.
    /// </summary>
    public int battle_version = 1;
    public bool card_background_simple;
    public int card_background_simple_variant = 1;

    // Tournaments
    public bool tournament_tutorial = true;
    public bool tournament_unlock_tutorial = true;
    public bool tournament_fail_rate;
    public string tournament_fail_round = "semi-final";
    public int tournament_fail_start_level = 1;
    public bool tournament_progression;
    /// <summary>
    /// Copied with the four below into TornamentTabLevelToUnlockDict once, under keys 1 to 5, so a
    /// later change here does not reach that dictionary.
    /// </summary>
    public int tournament_lvl_1_unlock;
    public int tournament_lvl_2_unlock;
    public int tournament_lvl_3_unlock;
    public int tournament_lvl_4_unlock;
    public int tournament_lvl_5_unlock;
    public int tournament_fee_lvl_1 = 20;
    public int tournament_fee_lvl_2 = 35;
    public int tournament_fee_lvl_3 = 60;
    public int tournament_fee_lvl_4 = 100;
    public int tournament_fee_lvl_5 = 150;
    public int tournament_reward_lvl_1 = 100;
    public int tournament_reward_lvl_2 = 150;
    public int tournament_reward_lvl_3 = 350;
    public int tournament_reward_lvl_4 = 900;
    public int tournament_reward_lvl_5 = 1100;

    // Ads and the idle timer
    public bool hva_ads;
    public bool hva_interstitial;
    public bool hva_rewards;
    /// <summary>
    /// When on, the regular interstitial appears at level 2 alone and the timed ones stop. When
    /// off, int_level_start sets the first one and the timer governs those after it.
    /// </summary>
    public bool interstitial_level_based;
    /// <summary>
    /// Applies below level 10, and the next field from level 10 on.
    /// </summary>
    public int is_timer_before_lvlten = 50;
    public int is_timer__lvlten = 50;
    /// <summary>
    /// HasInterstitialIntervalPassed replaces this with one of the two values above at each check,
    /// so the 60 lasts only until the first one.
    /// </summary>
    public float interstitial_interval = 60;
    /// <summary>
    /// With 2, level 1 shows no regular interstitial, level 2 shows the first without asking the
    /// timer, and from level 3 the interval must have passed.
    /// </summary>
    public int int_level_start = 2;
    /// <summary>
    /// Moves the timed interstitial to the sell-or-keep choice, but only while
    /// interstitial_between_levels is off; with both on, that one wins.
    /// </summary>
    public bool interstitial_after_sell_keep;
    public bool interstitial_between_levels;
    public int tournament_is_placement = 1;
    public bool first_tournament_is;
    public bool timer_tournament_is;
    /// <summary>
    /// Not enough alone: the interval must also have passed and battlesLevelNo must be at least 2.
    /// </summary>
    public bool battle_interstitial;
    public bool afk_timer_enabled;
    public int afk_timer;
    public int afk_is_timer;
    /// <summary>
    /// Comma-separated names that AfkState translates. The default lets the timer count in Idle,
    /// Playing and Battling, but not in Fighting or Eol.
    /// </summary>
    public string afk_timer_game_states = "menu,gameplay,tournament";

    // Offers for a video
    public int start_rv_card_level;
    public int start_rv_card_frequency;
    public bool end_rv_upgrade;
    public int end_rv_upgrade_level;
    public bool skin_panel_after_rv = true;
    public bool unlock_card_rv_availability = true;
    public bool upgrade_rv_availability = true;
    public bool upgrade_rv_uncapped;
    public int upgrade_rv_max_level = 6;
    public bool replace_sell_with_upgrade;
    public bool sell_card_multiplier = true;
    public bool start_rv_card;
    public bool unlock_of_cards_rv_progressive;

    // The hand and the camera
    public float touch_sensitivity = 100;
    public int camera_angle;
    public float player_speed = 1;
    public float camera_zoom = 65;
    public float hand_progressive_speed = 0.015f;
    public float hand_max_speed = 1.3f;
    public bool plane_mode;
    public bool camera_further_away;
    public bool hand_smaller;
    public float hand_smaller_size = 0.7f;

    // Courses
    public bool curve_courses;
    public bool ftue_levels;
    public bool no_ftue;
    public bool first_levels_duration_increase;
    public bool card_outcome_no_duplicates;
    public string card_outcome_type = "linear";
    public bool skin_gate_movement_enabled;
    public string course_economy = "slow";
    public bool new_card_gate_movement_enabled;
    public bool spikes_obstacles;
    public double skin_gate_movement_speed = 0.25;
    public bool jump_obstacles;
    public double new_card_gate_movement_speed = 0.25;
    public int min_lvl_for_newcard_gate_move = 1;
    public int level_design_variation;
    public int max_lvl_for_newcard_gate_move = 3;
    public int min_lvl_for_skin_gate_move = 1;
    public int max_lvl_for_skin_gate_move = 3;
    public bool obstacle_variation_roll_enabled;
    public bool obstacle_variation_fire_enabled;
    public float obstacle_variation_roll_btn_scale;
    public bool ftue_fixed_levels;

    // The end of a level
    public bool eol_3d_fight = true;
    public bool eol_fight_multiplier_walls = true;
    public bool album_removed_from_level;
    public bool eol_final_jump_clearer_tiers_enabled;

    // Packs and chests
    public bool chestroom_autowin;
    public bool double_packs;
    public bool pack_multiple_new_cards;
    public int pack_amount_new_cards = 3;
    public int cards_in_card_pack = 3;
    public bool pack_card_opening_slide_enabled = true;
    public int pack_level_rate = 34;
    public float chestroom_bestprize_chance_no_rv;
    public float chestroom_bestprize_chance_with_1_rv;

    // Battles
    public string battle_frequency = "always";
    public bool battle_prize;
    public bool ai_extra_cards = true;
    public bool ai_hide_cards;
    /// <summary>
    /// The battle comes on leaving the level after this one is reached, as TryEnterFirstBattle
    /// compares levelNo with this plus 1.
    /// </summary>
    public int first_battle_level = 3;
    public float first_battle_reward;

    // Cards and the collection
    public bool keep_card_color;
    public bool stream_unlock_money;
    public bool duplicates_enabled = true;
    public bool card_page_coming_soon_enabled;
    public bool special_creatures_removed;
    public bool color_whole_card_when_transforming;
    public bool colored_card_frame_when_transforming;
    public bool reward_availability = true;
    public bool collection_tutorial_availability = true;

    // Menus and money
    public bool daily_missions_available;
    public int daily_missions_first_level = 5;
    public int shop_first_level = 5;
    public int game_values_multiplier = 1;
    public bool bigger_ui_values_upgrades = true;
    public float bigger_ui_values_scale_factor = 1.25f;
    public bool gems_hand_card_enabled;
    public int gems_hand_card_cost = 100;
    public bool boost_tutorial;
    /// <summary>
    /// Chooses between the Runner and RunnerOldUi scenes at each load; RestartFunction treats the
    /// two alike.
    /// </summary>
    public bool ui_re_design;
    public int rating_first_level = 6;
}
