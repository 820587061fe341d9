/*
 * Gives callers shared constants for the event names, so that a name is spelled in one place. Each
 * value is the text that stands for the event, and no two are the same. Constants are compiled
 * into the assemblies that use them, so a changed value reaches those only when they are rebuilt.
 */
namespace GameUtil;

/// <summary>The names of behaviour events.</summary>
public static class VexEventLoggerId
{
    public const string UPGRADE = "upgrade";
    public const string HIRE_MANAGER = "hire_manager";
    public const string SELL_MANAGER = "sell_manager";
    public const string OPEN_MARKET_SHOP = "open_market_shop";
    public const string BUY_MARKET_SHOP = "buy_market_shop";
    public const string USE_BOOST = "use_boost";
    public const string OFFLINE_EARNING = "offline_earning";
    public const string NEW_BUSINESS = "new_business";
    public const string NEW_PRODUCT_FINISH = "new_product_finish";
    public const string USER_PRESTIGE = "user_prestige";
    /// <summary>
    /// The one constant whose value is not its own name in lower case: ACTIVE here, activate in the
    /// text.
    /// </summary>
    public const string CLICK_ACTIVE_ALL = "click_activate_all";
    public const string APP_LAUNCH = "app_launch";
    public const string PLAY_AD_SELLMANAGER = "play_ad_sellmanager";
    public const string PLAY_AD_UNLOCKPRODUCT = "play_ad_unlockproduct";
    public const string PLAY_AD_OFFLINE = "play_ad_offline";
    public const string PLAY_AD_EXPEDITION = "play_ad_expedition";
    public const string PLAY_AD_EXPREROLL = "play_ad_expreroll";
    /// <summary>
    /// Has no underscore after AD, so a search for the prefix play_ad_ does not find it.
    /// </summary>
    public const string PLAY_ADBOOST = "play_adboost";
    public const string UNLOCK_MARKET = "unlock_market";
    public const string MAP_COLLECT_ALL = "map_collect_all";
    public const string MAP_BOOST_ALL = "map_boost_all";
    public const string MAP_PRESTIGE = "map_prestige";
    /// <summary>
    /// The ending is one word here but two in map_collect_all, so one name cannot be made from the
    /// other by swapping prefixes; the boostall pair differs likewise.
    /// </summary>
    public const string PLAY_AD_COLLECTALL = "play_ad_collectall";
    public const string PLAY_AD_BOOSTALL = "play_ad_boostall";
    public const string PLAY_AD_BUS = "play_ad_bus";
    public const string PLAY_AD_UPGRADE = "play_ad_upgrade";
    public const string PLAY_AD_VIP = "play_ad_vip";
    public const string PLAY_AD_SPECIALBOOST = "play_ad_specialboost";
    public const string PLAY_AD_AIRSHIP = "play_ad_airship";
    public const string AD_VIP_CLICK = "ad_vip_click";
    public const string ASSIGN_MANAGER = "assign_manager";
    public const string UNASSIGN_MANAGER = "unassign_manager";
    public const string ACTIVATE_MANAGER = "activate_manager";
    public const string EXPEDITION = "expedition";
    public const string QUEST_FINISH = "quest_finish";
    public const string SKILL_RESEARCH = "skill_research";
    public const string SKILL_UNLOCK = "skill_unlock";
    public const string SKILL_REFRESH = "skill_refresh";
    /// <summary>
    /// The four diamond names share their endings with play_ad names: offline, bus, vip and
    /// specialboost.
    /// </summary>
    public const string DIAMOND_OFFLINE = "diamond_offline";
    public const string DIAMOND_BUS = "diamond_bus";
    public const string DIAMOND_VIP = "diamond_vip";
    public const string DIAMOND_SPECIALBOOST = "diamond_specialboost";
    public const string MERGE = "merge";
    public const string PLAY_AD_MERGE_SPEEDUP = "play_ad_merge_speedup";
    public const string PLAY_AD_MERGE_SHOP = "play_ad_merge_shop";
}
