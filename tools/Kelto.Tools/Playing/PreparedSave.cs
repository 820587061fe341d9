using System.Collections.Immutable;

namespace Kelto.Tools;

/// <summary>The description of a saved game; see <see cref="Saves"/>. Each method returns a changed copy.</summary>
public sealed partial record PreparedSave
{
    internal int Floors { get; init; }
    internal int Level { get; init; }
    internal bool IsManaged { get; init; }
    internal double? IdleCash { get; init; }

    private static KeltoUserDataController Player => KeltoUserDataController.Instance;

    private static KeltoUserCommonDataModel Account => PlayerState.Account;

    private int CurrentMarket { get; init; } = 1;
    private int OwnedMarkets { get; init; } = 1;
    private ImmutableList<Action> Edits { get; init; } = [];

    /// <summary>Any other change. It runs with the state loaded and the current market built, but with no scene.</summary>
    public PreparedSave With(Action edit) => this with { Edits = Edits.Add(edit) };

    /// <summary>The player is in that market, and owns all before it.</summary>
    public PreparedSave InMarket(int index) => Owning(index) with { CurrentMarket = index };

    /// <summary>The player owns that many markets, all with the same stations.</summary>
    public PreparedSave Owning(int markets) => this with { OwnedMarkets = Math.Max(OwnedMarkets, markets) };

    /// <summary>Sets the balance of an area, by default the current one.</summary>
    public PreparedSave WithCash(double cash, int? area = null) => With(() => Account.CashList[area ?? Account.AreaIndex] = cash);

    public PreparedSave WithDiamonds(int diamonds) => With(() => Account.SuperCash = diamonds);

    /// <summary>Sets the levels of the current market's elevator and shop.</summary>
    public PreparedSave WithLevels(int? elevator = null, int? shop = null) => With(() => SetLevels(elevator, shop));

    /// <summary>Sets the level of one floor of the current market, counted from 1.</summary>
    public PreparedSave WithFloorLevel(int layer, int level) => With(() => SetFloorLevel(layer, level));

    /// <summary>Gives one station of the current market a manager.</summary>
    public PreparedSave WithManager(ManagerType type, int layer = 1) => With(() => Assign(type, layer));

    /// <summary>Hires managers who wait for a station.</summary>
    public PreparedSave WithSpareManagers(ManagerType type, int count = 1) => With(() =>
    {
        for (var i = 0; i < count; i++)
            Hire(type);
    });

    /// <summary>Sets the prestige level of a market, by default the current one.</summary>
    public PreparedSave WithPrestige(int level, int? market = null) => With(() =>
    {
        var record = Account.BaseDataList[market ?? Account.CurrentIndex];
        record.PrestigeLevel = level;
        record.Factor = KeltoGameDataController.Instance.GetKeltoFactorData(record.Index, level)!.Factor;
    });

    /// <summary>Puts props in the inventory.</summary>
    public PreparedSave WithProps(TypeOfProp type, int seconds, int count = 1) =>
        With(() => Player.ChangeNotUsedPropCount(true, type, seconds, count));

    public PreparedSave WithPropInUse(TypeOfProp type, int secondsLeft) =>
        With(() => Player.AddUsingPropRemainTime(type, secondsLeft));

    /// <summary>Gives the current market seconds of video boost.</summary>
    public PreparedSave WithBoost(int secondsLeft) => With(() => Account.GetCurrentBaseData().BoostTime = secondsLeft);

    public PreparedSave Subscribed() => With(() => Account.SubscribeModel.IsSubscription = true);

    /// <summary>Research is bought, and the player holds that many points of every kind.</summary>
    public PreparedSave WithResearch(int points = 0) => With(() =>
    {
        Account.SkillPointModel.IsUnlock = true;
        foreach (var kind in Account.SkillPointModel.SkillPointCount.Keys.ToList())
            Player.ChangeSkillPoint(true, kind, points);
    });

    /// <summary>Today's expeditions take those seconds. Each brings 25 diamonds, a x4 boost and an hour's instant cash.</summary>
    public PreparedSave WithExpeditionOffers(params int[] durations) => With(() => Account.ExplorDataModel.TodayExplorItems =
    [
        .. durations.Select(seconds => new KeltoExplorItemModel
        {
            ExplorTime = seconds,
            Rewards =
            [
                new() { RewardType = TypeOfExplorReward.Diamonds, DiamondsCount = 25 },
                new() { RewardType = TypeOfExplorReward.Boost, BoostFactor = 4, RewardTime = 1800 },
                new() { RewardType = TypeOfExplorReward.InstantCash, RewardTime = 3600 },
            ],
        }),
    ]);

    /// <summary>Lays out a floor's merge board: the active item's level, then the cells from the first. 0 is empty.</summary>
    public PreparedSave WithMergeBoard(int layer, int active, params int[] cells) => With(() =>
    {
        foreach (var (i, level) in cells.Prepend(active).Index())
            Player.ChangeMergeItemLevel(layer - 1, KeltoWorkerDataModel.MergeActiveSlot + i, level, true);
    });

    /// <summary>The daily reward can be collected; it pops up at launch if market 1 has four floors.</summary>
    public PreparedSave WithDailyRewardDue(int daysCollected = 0) => With(() =>
    {
        Account.DailyRewardModel.CurrentDailyRewardDays = daysCollected;
        Account.DailyRewardModel.NextDailyRewardLocalTime = 0;
    });

    /// <summary>Takes those steps of the otherwise complete tutorial back to a state.</summary>
    public PreparedSave WithTutorialSteps(GuideState state, params string[] keys) => With(() =>
    {
        foreach (var key in keys)
            Account.GuideOnceDataModel.SetGuidState(key, state);
    });

    /// <summary>The player has never opened a merge board.</summary>
    public PreparedSave BeforeMergeTutorial() => WithTutorialSteps(GuideState.NotStart,
        KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE,
        KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_BUY_MERGE_ITEM,
        KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_MERGE,
        KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE);
}
