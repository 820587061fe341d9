/*
 * Forwards events to glue that is created by name through OptionalComponents, so this class needs
 * no service of its own. ConfigUmeng creates the glue and configures it; the instance methods pass
 * their calls on. The glue is held statically, so one configuration serves all instances.
 */
namespace GameUtil;

/// <summary>Sends events to the game-analytics service. Until it is configured, or without its glue, it does nothing.</summary>
public sealed class UmengEventLogger : IEventLogger
{
    private static readonly RunLocal<IUmengEventLoggerInternal?> umengEventLoggerInternal = new(() => null);

    private static IUmengEventLoggerInternal? Glue => umengEventLoggerInternal.Value;

    public static void ConfigUmeng(string appKey, string channelId, bool logEnabled)
    {
        // Create gives null when the name is not registered. The pattern then fails, any glue from
        // an earlier call stays, and the next line does nothing if there is none.
        if (OptionalComponents.Create(nameof(UmengEventLoggerInternal)) is IUmengEventLoggerInternal glue)
            umengEventLoggerInternal.Value = glue;
        Glue?.ConfigUmeng(appKey, channelId, logEnabled);
    }

    public void LogEvent(string eventName, string key, string value) => LogEvent(eventName, new() { [key] = value });

    public void LogEvent(string eventName, Dictionary<string, string>? dict)
    {
        // Null stops here, but an empty dictionary goes on, and the glue decides what to do with
        // it.
        if (dict is not null)
            Glue?.LogEvent(eventName, dict);
    }

    public void calEvent(string eventName, string key, string value, int number) =>
        calEvent(eventName, new() { [key] = value }, number);

    public void calEvent(string eventName, Dictionary<string, string>? dict, int number)
    {
        if (dict is not null)
            Glue?.CalEvent(eventName, dict, number);
    }

    public void SetUserLevel(int level) => Glue?.SetUserLevel(level);
    public void OnStartGameLevel(string level) => Glue?.OnStartGameLevel(level);
    public void OnFinishGameLevel(string level) => Glue?.OnFinishGameLevel(level);
    public void OnFailGameLevel(string level) => Glue?.OnFailGameLevel(level);
    public void OnGameBuy(string item, int number, double price) => Glue?.OnGameBuy(item, number, price);
    public void OnGameUse(string item, int number, double price) => Glue?.OnGameUse(item, number, price);
    public void OnGameBonus(double price, int trigger, int num, string? item) => Glue?.OnGameBonus(price, trigger, num, item);
}
