/*
 * Turns each analytics call into one line of the inherited Calls, starting with a fixed operation
 * word, and sends nothing.
 */
using GameUtil;

namespace Kelto.StandIns;

/// <summary>Stands in for the game-analytics service.</summary>
public sealed class StandInGameAnalytics : RecordingStandIn, IGameAnalyticsService
{
    /// <summary>
    /// The line carries the channel only; appKey is left out.
    /// </summary>
    public void Start(string appKey, string channel) => Record("start", channel);
    public void SetLogging(bool enabled) => Record("logging", enabled);
    /// <summary>
    /// For null attributes Pairs gives null, which Record skips, so the line ends after the name.
    /// </summary>
    public void Event(string name, IReadOnlyDictionary<string, string>? attributes) => Record("event", name, Pairs(attributes));
    public void UserLevel(int level) => Record("user-level", level);
    public void LevelStarted(string level) => Record("level-started", level);
    public void LevelFinished(string level) => Record("level-finished", level);
    public void LevelFailed(string level) => Record("level-failed", level);
    public void Bought(string item, int number, double price) => Record("bought", item, number, price);
    public void Used(string item, int number, double price) => Record("used", item, number, price);
    public void ItemBonus(string item, int number, double price, int source) => Record("item-bonus", item, number, price, source);
    public void CoinBonus(double coins, int source) => Record("coin-bonus", coins, source);

    /// <summary>
    /// The value follows the pairs: name "open", attributes a=1 and b=2 and value 3 give "counted
    /// open a=1 b=2 3".
    /// </summary>
    public void CountedEvent(string name, IReadOnlyDictionary<string, string>? attributes, int value) =>
        Record("counted", name, Pairs(attributes), value);
}
