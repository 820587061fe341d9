/*
 * Draws an offer at random: first a rarity by weight, then rewards and a duration that both depend
 * on it. The rarity sets how many rewards there are and how openly each is shown, and each way of
 * showing has its own candidates in that rarity's table. The tables must be loaded before a draw,
 * so Init loads them before it calls ManualRefreshExplor.
 */
using static KeltoModel.TypeOfExplorDisplay;
using static KeltoModel.TypeOfExplorLevel;

namespace KeltoController;

// The draw of rarities, durations and rewards.
public partial class KeltoExplorManager
{
    private const int OffersPerDay = 3;
    private const int Hour = 3600;

    /// <summary>Replaces today's offers, however many are left, with a full set of new ones.</summary>
    public void ManualRefreshExplor() =>
        Model.TodayExplorItems = [.. Enumerable.Range(0, OffersPerDay).Select(_ => RandomOffer())];

    /// <summary>
    /// An Epic offer, for example, gets four rewards: one clear, two vague and one unknown. The two
    /// vague ones are separate picks from the same list, so they can be alike.
    /// </summary>
    public List<KeltoExplorRewardModel> GetRandomReward(TypeOfExplorLevel level) => level switch
    {
        Common => GetRewardModelList(mExplorRewardConfig.CommonExplorRewardConfig, Clear, Vague),
        Rare => GetRewardModelList(mExplorRewardConfig.RareExplorRewardConfig, Clear, Vague, Unknown),
        Epic => GetRewardModelList(mExplorRewardConfig.EpicExplorRewardConfig, Clear, Vague, Vague, Unknown),
        Legendary => GetRewardModelList(mExplorRewardConfig.LegendaryExplorRewardConfig, Clear, Vague, Vague, Unknown, Unknown),
        _ => [],
    };

    /// <summary>The short expedition of the tutorial.</summary>
    private static KeltoExplorItemModel FirstOffer() => new()
    {
        ExplorLevel = Common,
        ExplorTime = 300,
        Rewards =
        [
            new() { RewardType = TypeOfExplorReward.Boost, DisplayType = Clear, BoostFactor = 10, RewardTime = 300 },
            new() { RewardType = TypeOfExplorReward.Diamonds, DisplayType = Vague, DiamondsCount = 10 },
        ],
    };

    /// <summary>
    /// In seconds. A development build stops at the first arm whatever the rarity. Legendary takes
    /// the last arm, from 86,400 to 172,800.
    /// </summary>
    private static int RandomDuration(TypeOfExplorLevel level) => level switch
    {
        _ when App.IsDevelopment => Dice.Range(200, 300),
        Common => Dice.Range(5 * Hour, 7 * Hour),
        Rare => Dice.Range(8 * Hour, 14 * Hour),
        Epic => Dice.Range(15 * Hour, 23 * Hour),
        _ => Dice.Range(24 * Hour, 48 * Hour),
    };

    private static List<KeltoExplorRewardModel> GetRewardModelList(
        KeltoExplorTotalRewardConfigModel table, params TypeOfExplorDisplay[] displays) =>
        [.. displays.Select(display => GetExplorRewardModel(Dice.Pick(table.Candidates(display)), display))];

    /// <summary>
    /// Diamonds are drawn for every reward type, but Grant reads them only for a diamond reward.
    /// The cast drops any fraction.
    /// </summary>
    private static KeltoExplorRewardModel GetExplorRewardModel(
        KeltoExplorRewardConfigItem item, TypeOfExplorDisplay shown) => new()
        {
            RewardType = item.RewardType,
            DisplayType = shown,
            DiamondsCount = (int)Dice.Range(item.DiamondsLimit.X, item.DiamondsLimit.Y),
            BoostFactor = item.BoostFactor,
            RewardTime = item.RewardTime,
        };

    private KeltoExplorItemModel RandomOffer()
    {
        // The arms are tried from the top, so each limit includes the shares before it: 0.6, 0.25,
        // 0.1 and 0.05. A throw of 0.9 fails the first two and gives Epic.
        var level = Dice.Value switch
        {
            < 0.6f => Common,
            < 0.85f => Rare,
            < 0.95f => Epic,
            _ => Legendary,
        };
        return new() { ExplorLevel = level, Rewards = GetRandomReward(level), ExplorTime = RandomDuration(level) };
    }
}
