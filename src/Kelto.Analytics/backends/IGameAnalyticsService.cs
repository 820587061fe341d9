/*
 * Lists the calls that UmengEventLoggerInternal makes on the game-analytics service, found through
 * Services. Null attributes mean that an event goes by its name alone. Item and coin bonuses are
 * separate calls, and the caller chooses between them.
 */
namespace GameUtil;

/// <summary>The outside game-analytics service.</summary>
public interface IGameAnalyticsService
{
    void Start(string appKey, string channel);
    void SetLogging(bool enabled);
    void Event(string name, IReadOnlyDictionary<string, string>? attributes = null);
    void CountedEvent(string name, IReadOnlyDictionary<string, string>? attributes, int value);
    void UserLevel(int level);
    void LevelStarted(string level);
    void LevelFinished(string level);
    void LevelFailed(string level);
    void Bought(string item, int number, double price);
    void Used(string item, int number, double price);
    void ItemBonus(string item, int number, double price, int source);
    void CoinBonus(double coins, int source);
}
