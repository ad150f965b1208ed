/*
 * Names the entries under which the game's state is kept in the preferences. Wealth, for example,
 * passes SAVE_GOLD_KEY to Saved both when it loads and when it saves, so the two meet at the same
 * entry. Each text has to stay unique among these constants, since two features sharing one would
 * overwrite each other's data. Several texts differ from their constant's name, so look up a
 * stored value by the text and not by the name.
 */
namespace Gigloom;

// Preference keys. Saves depend on the texts, and the cloud backup on the constants' names: change neither.
partial class Config
{
    // The player
    public const string SAVE_PLAYER_LEVEL_KEY = "SAVE_PLAYER_LEVEL_KEY";
    public const string SAVE_PLAYER_EXP_KEY = "SAVE_PLAYER_EXP_KEY";
    /// <summary>
    /// The text says GARAGE where the name says MERGE. Making them agree would leave existing slots
    /// under a text that nothing reads; the rare key below does match its name.
    /// </summary>
    public const string SAVE_MERGE_NORMAL_SLOT_KEY = "SAVE_GARAGE_NORMAL_SLOT_KEY";
    public const string SAVE_MERGE_RARE_SLOT_KEY = "SAVE_MERGE_RARE_SLOT_KEY";
    public const string SAVE_SPEED_UP_KEY = "SAVE_SPEED_UP_KEY";
    public const string SAVE_SPEED_UP_DELAY = "SAVE_SPEED_UP_DELAY";
    public const string SAVE_DOUBLE_GOLD_BUFF_KEY = "SAVE_DOUBLE_GOLD_BUFF_KEY";
    public const string SAVE_QUICK_MERGE_KEY = "SAVE_QUICK_MERGE_KEY";
    public const string SAVE_QUIT_TIME_KEY = "SAVE_QUIT_TIME_KEY";
    public const string SAVE_TOTAL_TIME_KEY = "SAVE_TOTAL_TIME_KEY";
    public const string SAVE_SPONSOR_LAST_GAIN_REWARD_TIME_KEY = "SAVE_SPONSOR_LAST_GAIN_REWARD_TIME_KEY";
    public const string SAVE_FREE_GACHA_DATE = "SAVE_FREE_GACHA_DATE";
    public const string SAVE_FREE_GOLD_COUNT = "SAVE_FREE_GOLD_COUNT";
    public const string SAVE_FREE_DIA_COUNT = "SAVE_FREE_DIA_COUNT";
    public const string SAVE_FREE_STICKS_COUNT = "SAVE_FREE_STICKS_COUNT";
    public const string SAVE_BASIC_GACHA_DATE = "SAVE_BASIC_GACHA_DATE";
    public const string SAVE_BASIC_GACHA_COUNT = "SAVE_BASIC_GACHA_COUNT";
    public const string SAVE_AUDIENCESKILL_FIRE_KEY = "SAVE_AUDIENCESKILL_FIRE_KEY";
    public const string SAVE_AUDIENCESKILL_LASER_KEY = "SAVE_AUDIENCESKILL_LASER_KEY";
    public const string SAVE_AUDIENCESKILL_FLOWER_KEY = "SAVE_AUDIENCESKILL_FLOWER_KEY";
    public const string SAVE_EFFECT_ENABLED_KEY = "SAVE_EFFECT_ENABLED_KEY";
    /// <summary>
    /// Stored as SAVE_FREE_SPECIAL_GACHA, which is easily confused with SAVE_FIRST_SPECIAL_GACHA in
    /// the shop group. They are separate entries.
    /// </summary>
    public const string SAVE_FREE_GACHA_CHEERUP_POPUP = "SAVE_FREE_SPECIAL_GACHA";
    public const string SAVE_MODIFY_HIGH_GOLD_PER_KEY = "SAVE_MODIFY_HIGH_GOLD_PER_KEY";
    public const string SAVE_GAIN_GOLD_PER_SEC = "SAVE_GAIN_GOLD_PER_SEC";

    // Wallet (cash is diamonds)
    public const string SAVE_GOLD_KEY = "SAVE_GOLD_KEY";
    /// <summary>
    /// Holds the diamond balance as a long. Wealth reads it without asking whether it exists,
    /// whereas a missing gold key yields the 5000 starting gold.
    /// </summary>
    public const string SAVE_CASH_KEY = "SAVE_CASH_KEY";
    /// <summary>
    /// The text says BADGE. The value is a list with one entry per team: "ID" is the team and
    /// "Value" its stick count as text.
    /// </summary>
    public const string SAVE_TEAM_STICK_KEY = "SAVE_TEAM_BADGE_KEY";

    // Merge board and storage
    public const string SAVE_FIRST_MUSICIAN_MERGE_KEY = "SAVE_FIRST_MUSICIAN_MERGE_KEY";
    public const string SAVE_MUSICIAN_KEY = "SAVE_MUSICIAN_KEY";
    public const string SAVE_MUSICIAN_BOX_KEY = "SAVE_MUSICIAN_BOX_KEY";
    public const string SAVE_DROP_MUSICIAN_BOX_TIME_KEY = "SAVE_DROP_MUSICIAN_BOX_TIME_KEY";
    public const string SAVE_STORAGE_KEY = "SAVE_STORAGE_KEY";
    /// <summary>
    /// The text says CARS, so a search of stored data for the constant's name finds nothing.
    /// </summary>
    public const string SAVE_PLAY_MUSICIAN_KEY = "SAVE_PLAY_CARS_KEY";

    // Stages
    public const string SAVE_STAGE_KEY = "SAVE_STAGE_KEY";
    public const string SAVE_SELECT_STAGE_KEY = "SAVE_SELECT_STAGE_KEY";
    public const string SAVE_LEGEND_KEY = "SAVE_LEGEND_KEY";
    public const string SAVE_FIRST_ENTER_GAME_KEY = "SAVE_FIRST_ENTER_GAME_KEY";
    public const string KOCHAVA_CLICK_BUTTON_TITLE = "KOCHAVA_CLICK_BUTTON_TITLE";

    // Upgrades
    public const string SAVE_ARTIST_KEY = "SAVE_ARTIST_KEY";
    public const string SAVE_FIRST_GAIN_TEAM = "SAVE_FIRST_GAIN_TEAM";
    public const string SAVE_TEAM_BUFF_KEY = "SAVE_TEAM_BUFF_KEY";
    public const string SAVE_BUFF_KEY = "SAVE_BUFF_KEY";

    // Progression
    public const string SAVE_ACHIEVEMENTS_KEY = "SAVE_ACHIEVEMENTS_KEY";
    public const string SAVE_QUEST_KEY = "SAVE_QUEST_KEY";
    public const string SAVE_ATTENDANCE_KEY = "SAVE_ATTENDANCE_KEY";
    public const string SAVE_ATTENDANCE_INDEX_KEY = "SAVE_ATTENDANCE_INDEX_KEY";
    public const string SAVE_TUTORIAL_KEY = "SAVE_TUTORIAL_KEY";
    public const string SAVE_TUTORIAL_INDEX = "SAVE_TUTORIAL_INDEX";
    public const string SAVE_TUTORIAL_FIRST = "SAVE_TUTORIAL_FIRST";
    public const string SAVE_RECORD_KEY = "SAVE_RECORD_KEY";
    /// <summary>
    /// Name and text both say CAR here, while the next key has CAR only in its text.
    /// </summary>
    public const string SAVE_RECORD_CAR_COLLECT_KEY = "SAVE_RECORD_CAR_COLLECT_KEY";
    public const string SAVE_MUSICIAN_PURCHASE_PRICE_KEY = "SAVE_CAR_PURCHASE_PRICE_KEY";

    // Shop
    public const string SAVE_UNIQUE_KEY = "SAVE_UNIQUE_KEY";
    public const string SAVE_SHOP_STORAGE_KEY = "SAVE_SHOP_STORAGE_KEY";
    public const string SAVE_FIRST_SPECIAL_GACHA = "SAVE_FIRST_SPECIAL_GACHA";
    public const string SAVE_FIRST_SPONSOR_GACHA_KEY = "SAVE_FIRST_SPONSOR_GACHA_KEY";

    // Online services (the two DATA keys hold the backup's revision and text; PURCASE_ITEM_NAME a pending purchase)
    public const string DATA_KEY_FOR_LONG = "DATA_KEY_FOR_LONG";
    public const string DATA_KEY_FOR_STRING = "DATA_KEY_FOR_STRING";
    public const string KOCHAVA_PURCHASE_FIRST = "KOCHAVA_PURCHASE_FIRST";
    public const string Key_BackEndCustomID = "Key_BackEndCustomID";
    /// <summary>
    /// The spelling is part of the key, in name and text alike. Correcting it would hide a pending
    /// purchase that is already stored.
    /// </summary>
    public const string PURCASE_ITEM_NAME = "PURCASE_ITEM_NAME";
    /// <summary>
    /// The same holds for DESTORY: keep the spelling as it is.
    /// </summary>
    public const string SAVE_DESTORY_TIME_STORAGE_KEY = "SAVE_DESTORY_TIME_STORAGE_KEY";
    public const string INDUCE_REVIEW_POPUP_KEY = "INDUCE_REVIEW_POPUP_KEY";
    public const string Key_IsSaveToken = "Key_IsSaveToken";
}
