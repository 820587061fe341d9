/*
 * Decides which ad style a place shows next and remembers the answer between runs. Two maps share
 * the place name as key: the list of styles and the index of the next one. Both are loaded from
 * Prefs at construction and then brought in line with the remote config, on the first lookup that
 * finds one and again after a reload. A lookup with NextAdStyleAtPlace does not move the index;
 * DidTryToShowAdAtPlace does, so callers read first and step afterwards.
 */
using NimbaClient;
using NimbaNetwork;

namespace NimbaAdsShow;

// Each ad place walks its configured list of styles, one step per attempt, and keeps its position across runs.
public partial class NimbaAdsShowManager
{
    private const string OrdersKey = "kUnityLocalSavedAdDisplayOrdersKey";
    private const string PositionsKey = "kUnityLocalSavedNextAdIndexInfoKey";

    private readonly Dictionary<string, List<string>> adDisplayOrders = LoadMap<List<string>>(OrdersKey);
    private readonly Dictionary<string, int> nextAdIndexInfo = LoadMap<int>(PositionsKey);
    /// <summary>
    /// Null until a remote config has been applied in this run; until then the saved maps decide.
    /// </summary>
    private NimbaAdDisplayConfig? displayConfig;

    public NimbaAdsShowManager()
    {
        Log.Info($"NimbaAdsShowManager Local Display Info :: adDisplayOrders  {BackendJson.Write(adDisplayOrders)}");
        Log.Info($"NimbaAdsShowManager Local Display Info :: nextAdIndexInfo  {BackendJson.Write(nextAdIndexInfo)}");
        NimbaConfigCache.Instance.AddConfigReLoadedObserver(remoteConfigDidReload);
    }

    /// <summary>Empty when the place shows nothing.</summary>
    public string NextAdStyleAtPlace(string place)
    {
        checkDisplayConfig();
        // An unknown place or an index beyond the list gives an empty string instead of an
        // exception.
        return adDisplayOrders.GetValueOrDefault(place)?.ElementAtOrDefault(nextAdIndexInfo.GetValueOrDefault(place)) ?? "";
    }

    public string adPlaceForStage(int stage)
    {
        checkDisplayConfig();
        var periods = displayConfig?.stage_periods?.Split(',') ?? [];
        // With periods "1-10,11-30", stage 15 matches the second range, index 1, and gives
        // stage_period_2. Both ends are inclusive. A malformed range never matches but still holds
        // its position, and a stage outside all ranges gives index -1, which is raised to 0 and so
        // gives stage_period_1.
        var index = Array.FindIndex(periods, period =>
            period.Split('-') is [var from, var to, ..]
            && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= stage && stage <= last);
        return $"stage_period_{Math.Max(index, 0) + 1}";
    }

    private void DidTryToShowAdAtPlace(string place)
    {
        if (adDisplayOrders.GetValueOrDefault(place) is not { } styles)
            return;
        var next = nextAdIndexInfo.GetValueOrDefault(place) + 1;
        // Wraps at the end: with three styles the index runs 0, 1, 2 and back to 0.
        nextAdIndexInfo[place] = next < styles.Count ? next : 0;
        Prefs.SetString(PositionsKey, BackendJson.Write(nextAdIndexInfo));
        Prefs.Save();
    }

    private void checkDisplayConfig()
    {
        if (displayConfig != null)
            return;
        displayConfig = NimbaConfigCache.Instance.RemoteConfig?.ads_display_config;
        if (displayConfig != null)
            populateDisplayConfig(displayConfig);
    }

    private void remoteConfigDidReload()
    {
        // Nothing has been applied yet, so the next lookup will fetch the config by itself.
        if (displayConfig == null)
            return;
        displayConfig = null;
        checkDisplayConfig();
    }

    private void populateDisplayConfig(NimbaAdDisplayConfig config)
    {
        ReconfigAdDisplay("idle_bonus_display", config.idle_bonus_display);
        ReconfigAdDisplay("after_reward", config.after_reward);
        ReconfigAdDisplay("big_win", config.big_win);
        ReconfigAdDisplay("fill_big_win", config.fill_big_win);
        ReconfigAdDisplay("stage_period_1", config.stage_period_1);
        ReconfigAdDisplay("stage_period_2", config.stage_period_2);
        ReconfigAdDisplay("stage_period_3", config.stage_period_3);
        ReconfigAdDisplay("stage_period_4", config.stage_period_4);
        ReconfigAdDisplay("clear_daily_puzzle", config.clear_daily_puzzle);
        ReconfigAdDisplay("after_upgrade", config.after_upgrade);
        ReconfigAdDisplay("after_game_over", config.after_game_over);

        var (orders, positions) = (BackendJson.Write(adDisplayOrders), BackendJson.Write(nextAdIndexInfo));
        Prefs.SetString(OrdersKey, orders);
        Prefs.SetString(PositionsKey, positions);
        Prefs.Save();
        Log.Info($"NimbaAdsShowManager Display Info After Config:: adDisplayOrders  {orders}");
        Log.Info($"NimbaAdsShowManager Display Info After Config :: nextAdIndexInfo  {positions}");
    }

    private void ReconfigAdDisplay(string place, NimbaAdDisplayPlaceConfig? placeConfig)
    {
        // A place without a display_order keeps its saved list and index, whatever enable says.
        if (placeConfig?.display_order is not { } order)
            return;
        if (!placeConfig.enable)
        {
            adDisplayOrders.Remove(place);
            nextAdIndexInfo.Remove(place);
        }
        else if (adDisplayOrders.GetValueOrDefault(place) is not { } known || string.Join(',', known) != order)
        {
            // Reached only when the list is new or its text differs from the saved one. An
            // unchanged config therefore keeps the index, while a changed one starts again at the
            // first style.
            adDisplayOrders[place] = [.. order.Split(',')];
            nextAdIndexInfo[place] = 0;
        }
    }

    /// <summary>
    /// A null result becomes an empty map, so the fields can be used without null checks.
    /// </summary>
    private static Dictionary<string, T> LoadMap<T>(string key) => BackendJson.Read<Dictionary<string, T>>(Prefs.GetString(key)) ?? [];
}
