/*
 * Translates each glue call into one on the game-analytics service, looked up at each use and
 * skipped when there is none. Attributes are checked here before they reach the service.
 */
namespace GameUtil;

/// <summary>Turns the back end's calls into those of the game-analytics service, which refuses empty attribute names.</summary>
public sealed class UmengEventLoggerInternal : IUmengEventLoggerInternal
{
    private static IGameAnalyticsService? Service => Services.Find<IGameAnalyticsService>();

    public void ConfigUmeng(string appKey, string channelId, bool logEnabled)
    {
        Service?.Start(appKey, channelId);
        Service?.SetLogging(logEnabled);
    }

    /// <summary>
    /// An empty name spoils the whole dictionary, not just its entry: the event still goes out, but
    /// without attributes.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, string>? dict) =>
        Service?.Event(eventName, IsInvalidDictionary(dict) ? null : dict);

    public void CalEvent(string eventName, Dictionary<string, string>? dict, int number)
    {
        // Null or empty attributes pass as they are; a dictionary with an empty name holds back
        // the whole counted event.
        if (dict is not { Count: > 0 } || !IsInvalidDictionary(dict))
            Service?.CountedEvent(eventName, dict, number);
    }

    public void SetUserLevel(int level) => Service?.UserLevel(level);
    public void OnStartGameLevel(string level) => Service?.LevelStarted(level);
    public void OnFinishGameLevel(string level) => Service?.LevelFinished(level);
    public void OnFailGameLevel(string level) => Service?.LevelFailed(level);
    public void OnGameBuy(string item, int number, double price) => Service?.Bought(item, number, price);
    public void OnGameUse(string item, int number, double price) => Service?.Used(item, number, price);

    public void OnGameBonus(double price, int trigger, int num, string? item)
    {
        // With 2 of item "gem" at price 5 this is an item bonus; with a count of 0 or no item, 5
        // is sent as coins.
        if (num != 0 && item is not null)
            Service?.ItemBonus(item, num, price, trigger);
        else
            Service?.CoinBonus(price, trigger);
    }

    private static bool IsInvalidDictionary(Dictionary<string, string>? dict) => dict is not { Count: > 0 } || dict.ContainsKey("");
}
