/*
 * Gives each player action a method that names its event and fills in the fields belonging to it.
 * The methods pass a small lambda to Track, which has already stored the common game state in the
 * model when the lambda runs and sends the model afterwards. Amounts of money go through Split and
 * occupy two fields, a value and its unit, which have to be set together. Station types given as
 * numbers are turned into names by GetType.
 */
using static GameUtil.VexEventLoggerId;

namespace GameUtil;

public partial class KeltoVexBehaviorTrackHelper
{
    public void TrackBaseEvent(string name) => Track(name);

    /// <summary>
    /// The type is itself the event name here, so the caller decides which event is sent.
    /// </summary>
    public void TrackVexAction(string type, string action) => Track(type, e => e.action = action);

    public void TrackUpgrade(string type, int level, int layer) =>
        Track(UPGRADE, e => (e.type_upgrade, e.level_upgrade, e.layer_upgrade) = (type, level, layer));

    /// <summary>
    /// Type 1 is sent as "elevator"; a number outside 0 to 2 leaves type_manager null, and the
    /// event still goes out.
    /// </summary>
    public void TrackHireManager(int type, int num, double cost) => Track(HIRE_MANAGER, e =>
    {
        (e.type_manager, e.num_manager) = (GetType(type), num);
        (e.cost_hire, e.cost_hire_unit) = Split(cost);
    });

    public void TrackSellManager(int type, int num, string way, double cost) => Track(SELL_MANAGER, e =>
    {
        (e.type_manager, e.num_manager, e.ways_sell) = (GetType(type), num, way);
        (e.cost_sell, e.cost_sell_unit) = Split(cost);
    });

    /// <summary>
    /// Takes the type as text and sends it unchanged, unlike the hire, sell and activate events,
    /// which convert a number. The flag picks the event name: true gives ASSIGN_MANAGER, false
    /// UNASSIGN_MANAGER.
    /// </summary>
    public void TrackAssignManager(string? type, bool isAssign) =>
        Track(isAssign ? ASSIGN_MANAGER : UNASSIGN_MANAGER, e => e.type_manager = type);

    public void TrackActivateManager(int type) => Track(ACTIVATE_MANAGER, e => e.type_manager = GetType(type));

    public void TrackOpenMarketShop(int num) => Track(OPEN_MARKET_SHOP, e => e.num_offer = num);

    /// <summary>
    /// The nested tuple unpacks Split's pair straight into num_buy and num_buy_unit, so value and
    /// unit come from the same call.
    /// </summary>
    public void TrackBuyMarketShop(string type, double num) =>
        Track(BUY_MARKET_SHOP, e => (e.type_buy, (e.num_buy, e.num_buy_unit)) = (type, Split(num)));

    public void TrackUseBoost(int rate, int time) => Track(USE_BOOST, e => (e.mul_boost, e.time_boost) = (rate, time));

    public void TrackOfflineEarning(double amount, string way, int time) => Track(OFFLINE_EARNING, e =>
    {
        (e.offline_earning_amount, e.offline_earning_amount_unit) = Split(amount);
        (e.ways_offline_earning, e.time_offline) = (way, time);
    });

    public void TrackNewBusiness(string way, double cost) =>
        Track(NEW_BUSINESS, e => (e.ways_unlock, (e.cost_unlock, e.cost_unlock_unit)) = (way, Split(cost)));

    /// <summary>
    /// The cost is sent as gems and stays a whole number, so it has no unit field and does not pass
    /// through Split.
    /// </summary>
    public void TrackNewProductFinish(int time, int cost, int ad) =>
        Track(NEW_PRODUCT_FINISH, e => (e.time_unlock, e.gems_unlock, e.ad_unlock) = (time, cost, ad));

    public void TrackUnlockMarket(string name) => Track(UNLOCK_MARKET, e => e.market_name = name);

    /// <summary>
    /// The collected money goes into the offline earning fields, which here belong to
    /// MAP_COLLECT_ALL and not to OFFLINE_EARNING.
    /// </summary>
    public void TrackMapCollectAll(string name, int num, double money) => Track(MAP_COLLECT_ALL, e =>
    {
        (e.mainland, e.num_market) = (name, num);
        (e.offline_earning, e.offline_earning_unit) = Split(money);
    });

    public void TrackMapBoostAll(string name) => Track(MAP_BOOST_ALL, e => e.mainland = name);

    public void TrackMapPrestige(int num) => Track(MAP_PRESTIGE, e => e.num_presitge = num);

    /// <summary>
    /// The five values are sent as the text the caller gives, so any formatting has to be done
    /// before the call.
    /// </summary>
    public void TrackExpedition(string status, string explorTime, string explorType, string rewardType, string rewardValue) =>
        Track(EXPEDITION, e =>
        {
            (e.action, e.time_expedition, e.type_expedition) = (status, explorTime, explorType);
            (e.type_rewards, e.value_rewards) = (rewardType, rewardValue);
        });

    public void TrackQuestFinish(int id) => Track(QUEST_FINISH, e => e.quest_id = id);

    public void TrackAdsUpgrade(string type) => Track(PLAY_AD_UPGRADE, e => e.ad_upgrade_type = type);

    public void TrackAdsSpecialBoost(string type, string action) =>
        Track(PLAY_AD_SPECIALBOOST, e => (e.ad_specialboost_type, e.action) = (type, action));

    /// <summary>
    /// Shares ad_specialboost_type with the ad version of the boost; the event name tells the two
    /// apart, and no action is set.
    /// </summary>
    public void TrackDiamondSpecialBoost(string type) => Track(DIAMOND_SPECIALBOOST, e => e.ad_specialboost_type = type);

    public void TrackAdVIPClick(int times, double collect) =>
        Track(AD_VIP_CLICK, e => (e.vip_click_times, (e.vip_collect, e.vip_collect_unit)) = (times, Split(collect)));

    public void TrackSkillResearch(int skillId, int skillLevel) => Track(SKILL_RESEARCH, e =>
    {
        // Point kinds count from 0 and the event fields from 1, so kind 0 lands in points_1 and
        // kind 3 in points_4. A kind the player has no entry for yields the default value instead
        // of an exception.
        var points = PlayerState.Account.SkillPointModel.SkillPointCount;
        (e.skill_id, e.skill_level) = (skillId, skillLevel);
        (e.points_1, e.points_2) = (points.GetValueOrDefault(0), points.GetValueOrDefault(1));
        (e.points_3, e.points_4) = (points.GetValueOrDefault(2), points.GetValueOrDefault(3));
    });

    public void TrackVexAirship(string action, double reward) => Track(PLAY_AD_AIRSHIP, e =>
    {
        e.action = action;
        // With a reward of zero or less, both reward fields keep the model's initial values, so
        // the event carries the action alone.
        if (reward > 0)
            (e.reward, e.reward_unit) = Split(reward);
    });

    public void TrackVexAdBoostTimes(int times) => Track(PLAY_ADBOOST, e => e.chest = times);

    /// <summary>
    /// The event name is written out here, while most neighbours take theirs from VexEventLoggerId.
    /// </summary>
    public void TrackVexDailyRewardDays(int day) => Track("daily_reward", e => e.day = day);

    public void TrackMerge(int level, int layer) => Track(MERGE, e => (e.level_merge, e.layer_merge) = (level, layer));
}
