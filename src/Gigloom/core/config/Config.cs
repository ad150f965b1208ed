namespace Gigloom;

/// <summary>
/// The game's fixed numbers, service settings and preference keys. What is tuned often is in <see cref="ConfigTable"/>.
/// </summary>
public static partial class Config
{
    public enum Store { google, oneStore, App, None }

    // Build and services
    public static Store store = Store.google;
    public static bool IsAppAnalyticsEnabled;
    public static bool DEVELOPMENT;
    public static bool USE_WWW = true;
    public static string BASE_URL = Settings.Get("serverUrl");
    public static string DEFAULT_BACKEND_PW = Settings.Get("backendPassword");
    public const string CURRENT_BUILD_ID = "build_id";
    public const string CURRENT_GAME_VERSION = "1.0.0";
    public const string GAME_NAME = "Dashkiln";
    public const string URL_VERSION = "/user/version";
    public const string LEADERBOARD_ID = "Rankings";
    public const string LEADERBOARD_TIMEATTACK_ID = "leaderboard_timeattack";
    public const int CONST_DATA_LOAD_INTERVAL_SEC = 600;
    public const int AD_DESTORY_STORAGE_DATA_LOAD_ID = 1; // names the cloud-load cool-down in the cool-down store

    // Prices in diamonds
    public const int CONST_AUDIENCE_INIT_DIA_VALUE = 20;
    public const int CONST_SPONSOR_DIA_VALUE = 15;
    public const int CONST_HEART_DIA_VALUE = 10;
    public const int CONST_QUICKMERGE_DIA_VALUE = 10;
    public const int SPEED_UP_CASH_PRICE = 10;

    // Merge board
    public const int MAX_MERGELAYER_SLOT_COUNT = 18;
    public const int RARE_MERGE_SLOT_COUNT = 3; // per team, at the start
    public const int BASE_MERGE_SLOT_COUNT = 5;
    public const int DROP_MUSICIAN_BOX_NORMAL_TIME_SEC = 60;
    public const int AUTO_OPEN_MUSICIAN_BOX_SEC = 15;
    public const int DEFAULT_QUICK_MERGE_SEC = 60;
    public const int BUFF_MAX_MERGE_MUSICIAN_TIER_UP_ID = 8; // the highest trainee whose merge can skip a grade

    // Stage
    public const int MAX_STAGE_FREE_SLOT = 7;
    public const int MAX_STAGE_PAY_SLOT = 3;
    public const int LEGEND_INIT_ID = 500;
    public const int AUDIENCESKILL_DURATIONTIME = 5; // seconds
    public const int CONST_MAX_CONTROLLTIME_HOURS = 3; // without a touch, before the screen may sleep

    // Speed-up
    public const int SPEED_UP_DELAY_TIME = 60; // seconds for which the button stays locked
    public const int SPEED_UP_SEC_VALUE = 300;
    public const int MAX_SPEED_UP_COUNT = 12; // steps that can be banked

    // Team buffs
    public const int MAX_TEAM_BUFF_ENCHANT = 99;
    public const int TEAMBUFF_ACTIVE_MUSICIAN_COUNT = 3;
    public const int TEAMBUFF_MAX_MUSICIAN_COUNT = 5; // artists counted beyond those that activate it
    public const float TEAMBUFF_THE_STAGE_ADD_VALUE = 0.2f; // on the stick multiplier, on the team's own stage

    // Full scale of the gauges
    public const int ARTIST_MAX_STAT_POP = 1;
    public const float ARTIST_MAX_STAT_FOCUS = 0.5f;
    public const int ARTIST_MAX_STAT_HEALTH = 1;
    public const int CHARACTER_MAX_STAT_POP = 3000;

    // Rewards
    public const int QUEST_REPEAT_INDEX = 33; // quests repeat from this id on
    public const int REWARDID_STICKBOX_RARE = 401;
    public const int REWARDID_STICKBOX_MINI = 402;
    public const int CONST_STICKBOX_MINI_VALUE = 5000;
    public const int CONST_STICKBOX_RARE_VALUE = 50000;
    public const int CONST_MIN_OFFLINE_REWARD_MIN = 5;
    public const int CONST_MAX_OFFLINE_REWARD_HOUR = 8;
    public const int CONST_MIN_WELCOMBACK_REWARD_TIME_SEC = 86400;
    public const int CONST_WELCOMBACK_DIA_VALUE = 250;

    // Offers on the main screen (the big box is the super gift box; its times are seconds)
    public const int CONST_FREE_GOLD_INCREASE = 30; // times the price of a musician
    public const int CONST_SPONSOR_INTERVAL_SEC = 600;
    public const int SPONSOR_LOW_LEVEL = 20;
    public const float CONST_BIGBOX_CLOSE_DURATION = 300;
    public const float CONST_BIGBOX_IDLETIME = 60;
    public const float CONST_BIGBOX_APPEARTIME = 600;
    public const int CONST_HEARTBALLOON_INTERVAL_SEC = 180;
    public const int CONST_HEARTBALLOON_GOLDBUFF_VALUE = 2;
    public const int CONST_SUPER_RARE_BOX_SHOP_ID = 11;

    // Free draws a day
    public const int CONST_FREE_GOLDGACHA_COUNT = 10;
    public const int CONST_FREE_GACHA_COUNT = 5;
    public const int CONST_BASIC_GACHA_COUNT = 5;

    // Read by no feature
    public const int MAX_TUTORIAL_INDEX = 3;
    public const float SPEED_UP_Half_Time = 0.5f;
    public const int SPEED_UP_Twice = 2;
    public const int CONST_SPECIALCHANCE_DIAVALUE = 180;
    public const int CONST_CAST_TRACK_FINISH_COUNT = 100;
    public const int AD_STORAGE_QUICK_MERGE_ID = 101;
    public const float CONST_BASIC_GACHA_DURATION = 300;
    public const int CONST_TEAM_BADGE_CASH = 8;
    public const int CONST_TEAM_BADGE_AD = 11;
    public const int CONST_MAX_TIME_ATTACK_TICKET = 1;
}
