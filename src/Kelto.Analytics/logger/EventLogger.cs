/*
 * Central entry point for analytics, with its ad events and milestones in the other parts of the
 * class. Public methods that take a once-only key ask OncePerInstall first; Send then writes one
 * log line and calls the back ends. Nothing is queued, so a back end receives only the events sent
 * after it was added.
 */
using NimbaClient;

namespace GameUtil;

/// <summary>Hands each analytics event to every registered back end, in the order they were added.</summary>
public sealed partial class EventLogger : Singleton<EventLogger>
{
    /// <summary>
    /// Two codes share one name. Lookup is case-sensitive, and a missing or unlisted code, such as
    /// "G", gives "unknown".
    /// </summary>
    private static readonly Dictionary<string, string> utMap = new()
    {
        ["g"] = "good_user",
        ["m"] = "money_user",
        ["m2"] = "money_user",
        ["l"] = "lady_user",
    };

    /// <summary>
    /// No check for duplicates: a type added twice receives each event twice.
    /// </summary>
    private readonly List<IEventLogger> EventLoggers = [];

    public void AddEventLogger<T>() where T : IEventLogger, new() => EventLoggers.Add(new T());

    /// <summary>The analytics name of the backend user's type.</summary>
    public string UTString() => utMap.GetValueOrDefault(NimbaUserInfoCache.Instance.CurrentUser.ut ?? "", "unknown");

    public void LogEvent(string eventName, string key, string value, string? logOnlyOnceKey = null)
    {
        // The key is tested once here for all back ends and not passed on, so they all get the
        // event or none does, and a blocked event leaves no log line.
        if (OncePerInstall.Passes(logOnlyOnceKey))
            Send($"EventLogger: {eventName}, key:{key}, value:{value}", to => to.LogEvent(eventName, key, value));
    }

    public void LogEvent(string eventName, Dictionary<string, string>? dict, string? logOnlyOnceKey = null)
    {
        // A null dictionary still reaches the back ends, which differ: the Facebook and Umeng ones
        // ignore it, the iOS one sends an empty key and value.
        if (OncePerInstall.Passes(logOnlyOnceKey))
            Send(Describe(eventName, dict), to => to.LogEvent(eventName, dict));
    }

    public void calEvent(string eventName, string key, string value, int number, string? logOnlyOnceKey = null)
    {
        if (!OncePerInstall.Passes(logOnlyOnceKey))
            return;
        Send($"EventLogger: {eventName}, key:{key}, value:{value}, number:{number}",
            to => to.calEvent(eventName, key, value, number));
    }

    public void calEvent(string eventName, Dictionary<string, string>? dict, int number, string? logOnlyOnceKey = null)
    {
        if (OncePerInstall.Passes(logOnlyOnceKey))
            Send(Describe(eventName, dict), to => to.calEvent(eventName, dict, number));
    }

    /// <summary>
    /// This and the other game-tracking calls below take no once-only key, so they are sent each
    /// time.
    /// </summary>
    public void SetUserLevel(int level) => Track($"SetUserLevel: level->{level}", to => to.SetUserLevel(level));

    public void OnStartGameLevel(string level) => Track($"OnStartGameLevel: level->{level}", to => to.OnStartGameLevel(level));

    public void OnFinishGameLevel(string level) => Track($"OnFinishGameLevel: level->{level}", to => to.OnFinishGameLevel(level));

    public void OnFailGameLevel(string level) => Track($"OnFailGameLevel: level->{level}", to => to.OnFailGameLevel(level));

    public void OnGameBuy(string item, int number, double price) =>
        Track($"OnGameBuy: item->{item}, number->{number}, price->{price}", to => to.OnGameBuy(item, number, price));

    public void OnGameUse(string item, int number, double price) =>
        Track($"OnGameUse: item->{item}, number->{number}, price->{price}", to => to.OnGameUse(item, number, price));

    public void OnGameBonus(double price, int trigger, int num, string? item) =>
        Track($"OnGameBonus: price->{price}, trigger->{trigger}, num->{num}, item->{item}",
            to => to.OnGameBonus(price, trigger, num, item));

    /// <summary>
    /// With a=1 and b=2 the line ends in "keys:a_b, values:1_2". Null means that no line is
    /// written.
    /// </summary>
    private static string? Describe(string eventName, Dictionary<string, string>? dict) => dict is null
        ? null
        : $"EventLogger: {eventName}, keys:{string.Join('_', dict.Keys)}, values:{string.Join('_', dict.Values)}";

    private void Track(string line, Action<IEventLogger> call) => Send("[EventLogger_GameTrack]-" + line, call);

    private void Send(string? line, Action<IEventLogger> call)
    {
        if (line is not null)
            Log.Info(line);
        // Back ends run one after another on the caller's thread and must not add another back end
        // meanwhile, since ForEach throws when its list changes.
        EventLoggers.ForEach(call);
    }
}
