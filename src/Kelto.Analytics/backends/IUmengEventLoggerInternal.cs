namespace GameUtil;

/// <summary>The glue between <see cref="UmengEventLogger"/> and its service, which a build may leave out.</summary>
public interface IUmengEventLoggerInternal
{
    void ConfigUmeng(string appKey, string channelId, bool logEnabled);
    void LogEvent(string eventName, Dictionary<string, string>? dict);
    void CalEvent(string eventName, Dictionary<string, string>? dict, int number);
    void SetUserLevel(int level);
    void OnStartGameLevel(string level);
    void OnFinishGameLevel(string level);
    void OnFailGameLevel(string level);
    void OnGameBuy(string item, int number, double price);
    void OnGameUse(string item, int number, double price);
    void OnGameBonus(double price, int trigger, int num, string? item);
}
