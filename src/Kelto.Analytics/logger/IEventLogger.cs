/*
 * Sets the calls that a logging back end has to answer: plain and numbered events, level progress,
 * and the buying, using and granting of items.
 */
namespace GameUtil;

/// <summary>A back end of <see cref="EventLogger"/>. Prices are in diamonds.</summary>
public interface IEventLogger
{
    void LogEvent(string eventName, string key, string value);
    /// <summary>
    /// An implementation must accept a null dictionary, which the signature allows for an event
    /// without parameters.
    /// </summary>
    void LogEvent(string eventName, Dictionary<string, string>? dict);
    void calEvent(string eventName, string key, string value, int number);
    void calEvent(string eventName, Dictionary<string, string>? dict, int number);
    void SetUserLevel(int level);
    void OnStartGameLevel(string level);
    void OnFinishGameLevel(string level);
    void OnFailGameLevel(string level);
    void OnGameBuy(string item, int number, double price);
    void OnGameUse(string item, int number, double price);
    void OnGameBonus(double price, int trigger, int num, string? item);
}
