/*
 * Collects the fixed texts that name analytics events and tutorial steps, so that callers share
 * one spelling instead of typing strings by hand. The class holds no state and runs no code: each
 * constant can be passed wherever a string is wanted, such as the event name of an IEventLogger
 * call. The compiler copies a constant's value into the code that uses it, so an assembly that
 * refers to one must be rebuilt before it sees a changed value.
 */
namespace GameUtil;

/// <summary>The names of analytics events and of the tutorial's levels.</summary>
public static class EventLoggerId
{
    public const string PLAY_GAME = "play_game";
    public const string MAIN_SCENE = "main_scene";
    public const string DAY_WATCH_VIDEO = "day_watch_video";
    public const string VIDEO_IMPRESSION = "video_impression";
    public const string VIDEO_LOAD_RESULT = "video_load_result";
    public const string DIALOG_UPGRADE_BUSINESS = "dialog_upgrade_business";
    public const string DIALOG_UPGRADE_ELEVATOR = "dialog_upgrade_elevator";
    public const string DIALOG_UPGRADE_MARKET = "dialog_upgrade_market";
    public const string DIALOG_MANAGER = "dialog_manager";
    public const string DIALOG_SELL_MANAGER = "dialog_sell_manager";
    public const string DIAMOND_SHOP = "diamond_shop";
    public const string BOOST_SHOP = "boost_shop";
    public const string COIN_SHOP = "coin_shop";
    public const string DIALOG_OFFLINE_EARNINGS = "dialog_offline_earnings";
    public const string DIALOG_BOOSTS = "dialog_boosts";
    public const string DIALOG_ADBOOST = "dialog_adboost";
    public const string DIALOG_OVERVIEW = "dialog_overview";
    public const string DIALOG_RESTART = "dialog_restart";
    public const string BUSINESS_AMOUNT = "business_amount";
    public const string NEW_BUSINESS = "new_business";
    /// <summary>
    /// This text is also the start of the next one, so "new_product" and "new_product_wait" are
    /// told apart only by comparing whole names; a filter on the prefix would count both.
    /// </summary>
    public const string NEW_PRODUCT = "new_product";
    public const string NEW_PRODUCT_WAIT = "new_product_wait";
    /// <summary>
    /// A shared beginning links this name to the next, and the ending of "day_watch_video" matches
    /// it too, yet the three are separate names and a total over them has to add them up.
    /// </summary>
    public const string WATCH_VIDEO = "watch_video";
    public const string WATCH_VIDEO_SIMPLE = "watch_video_simple";
    public const string MAP_SCENE = "map_scene";
    public const string NEW_MARKET = "new_market";
    public const string NEW_MAINLAND = "new_mainland";
    public const string DIALOG_COLLECT = "dialog_collect";
    public const string DIALOG_PRESTIGE = "dialog_prestige";
    public const string QUEST_FINISH = "quest_finish";
    public const string AD_BUS = "ad_bus";
    public const string AD_VIP = "ad_vip";
    public const string AD_UPGRADE = "ad_upgrade";
    public const string AD_SPECIALBOOST = "ad_specialboost";
    public const string AD_AIRSHIP = "ad_airship";
    public const string AD_EXPEDITION = "ad_expedition";
    public const string AD_EXPREROLL = "ad_expreroll";
    public const string SKILL_RESEARCH = "skill_research";
    public const string DAILY_REWARD = "daily_reward";
    public const string MERGE_PRODUCT = "merge_product";
    public const string UPGRADE_DEMAND = "upgrade_demand";

    /// <summary>
    /// From here on the values carry no "guide" prefix: GUIDE_SHOP is plain "shop" and GUIDE_MAP is
    /// "map". Keep a new value distinct from the ones above as well, because nothing but the text
    /// separates the two groups.
    /// </summary>
    public const string GUIDE_UNLOCK_1 = "unlock_1";
    public const string GUIDE_PACK_1 = "pack_1";
    public const string GUIDE_ELEVATOR = "elevator";
    public const string GUIDE_CUSTOMER = "customer";
    public const string GUIDE_CHECKOUT = "checkout";
    public const string GUIDE_CHECKOUT_SECOND = "checkout_second";
    public const string GUIDE_CHECKOUT_THIRD = "checkout_third";
    public const string GUIDE_REWARD = "reward";
    public const string GUIDE_UPGRADE_MAIN = "upgrade_main";
    public const string GUIDE_UPGRADE_DIALOG = "upgrade_dialog";
    public const string GUIDE_HIRE_MANAGER_1 = "hire_manager_1";
    public const string GUIDE_HIRE_MANAGER_2 = "hire_manager_2";
    public const string GUIDE_HIRE_MANAGER_3 = "hire_manager_3";
    public const string GUIDE_UNLOCK_2 = "unlock_2";
    public const string GUIDE_SHOP = "shop";
    public const string GUIDE_BUY_BOOST = "buy_boost";
    public const string GUIDE_BOOST = "boost";
    public const string GUIDE_USE_BOOST = "use_boost";
    /// <summary>
    /// The value is not the constant's name in lower case, so search recorded data for the text
    /// exactly as it stands here.
    /// </summary>
    public const string GUIDE_CONFIRM_USE = "comfirm_use";
    public const string GUIDE_ADBOOST = "adboost";
    public const string GUIDE_MAP = "map";
}
