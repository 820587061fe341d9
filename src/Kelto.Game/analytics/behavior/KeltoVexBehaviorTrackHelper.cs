/*
 * Builds a behaviour event in three steps: Track creates the model, InitEventModel copies in the
 * player's current state, and the caller's lambda adds the event's own fields before the tracker
 * gets it. It also measures play time as stretches counted from start_time. Init must run before
 * the first event, and Offline moves the finished stretch into the stored total.
 */
using VexEventSystem;

namespace GameUtil;

/// <summary>Turns what the player does into behaviour events that carry the state of the game, and keeps the play time.</summary>
public sealed partial class KeltoVexBehaviorTrackHelper : Singleton<KeltoVexBehaviorTrackHelper>
{
    /// <summary>
    /// Zero until Init runs, and a stretch read before that would be the whole clock value.
    /// </summary>
    private long start_time;

    private long Stretch => TimeUtils.GetCurrentUTSeconds() - start_time;

    /// <summary>Begins a stretch of play.</summary>
    public void Init() => start_time = TimeUtils.GetCurrentUTSeconds();

    /// <summary>Adds the stretch so far to the total play time.</summary>
    public void Offline()
    {
        KeltoUserDataController.Instance.AddGameTime(Stretch);
        // Restarts the stretch once it is stored; otherwise the same seconds would be added again
        // next time and counted twice in game_time.
        Init();
    }

    /// <summary>The name of a station type; null for any other number.</summary>
    public string? GetType(int type) => type switch
    {
        0 => "business",
        1 => "elevator",
        2 => "sales",
        _ => null,
    };

    private static (double Value, string Unit) Split(double amount)
    {
        // GetUnit receives the amount by reference and can rescale it, so it has to run before the
        // amount is put into the result.
        var unit = NumberUnit.GetUnit(ref amount);
        return (amount, unit);
    }

    private void Track(string name, Action<VexBehaviorEventModel>? fill = null)
    {
        var model = new VexBehaviorEventModel { event_name = name };
        InitEventModel(model);
        // Runs after the common state is filled in, so a field set by the caller wins over the
        // same field set there.
        fill?.Invoke(model);
        VexEventTracker.Instance.TrackBehaviorEvent(model);
    }

    /// <summary>
    /// Reads the account and market at the moment of the event, so both must be loaded before
    /// anything is tracked.
    /// </summary>
    private void InitEventModel(VexBehaviorEventModel model)
    {
        var (account, market) = (PlayerState.Account, PlayerState.Market);
        var floors = market.WorkerDataModle.WorkerDataList;
        (model.user_cash, model.user_cash_unit) = Split(account.GetCurrentCash());
        (model.user_idlecash, model.user_idlecash_unit) = Split(market.CashData.IdleCash);
        (model.history_cash, model.history_cash_unit) = Split(account.AllGetCash);
        model.user_gems = account.SuperCash;
        // The map names are looked up one below the current index: index 1 asks for name 0.
        model.market_type = KeltoMapNames.GetMapCityName(account.CurrentIndex - 1);
        model.level_elevator = market.ElevatorDataModel.ElevatorData.ElevatorLevel;
        model.level_sales = market.CustomerDataModel.CustomerData.CustomerLevel;
        model.layer_business = floors.Count;
        // Takes the level of the last floor in the list, or 0 when the market has no floors.
        model.level_business = floors.LastOrDefault()?.WorkerLevel ?? 0;
        model.boost = (int)KeltoBuffDataController.Instance.GetToolsFactor();
        model.ad_boost_mul = KeltoBuffDataController.Instance.GetADFactor();
        model.ad_boost_time = (int)account.GetCurrentBaseData().BoostTime;
        model.prestige = account.GetCurrentBaseData().Factor;
        // Adds the running stretch to the stored total: 600 stored seconds and 45 since the last
        // start give 645.
        model.game_time = (int)(account.AllGameTime + Stretch);
    }
}
