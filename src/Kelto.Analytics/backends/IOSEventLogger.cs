/*
 * Turns events into JSON and passes them to MessageToNativeBridge under one of two message names,
 * one for plain and one for counted events. Dictionary overloads first flatten their pairs into a
 * single key and value.
 */
using NimbaMessageBus;
using NimbaNetwork;

namespace GameUtil;

/// <summary>Sends events to the native host of an iOS build as JSON messages.</summary>
public sealed class IOSEventLogger : IEventLogger
{
    /// <summary>
    /// The property names of the anonymous object belong to the message, so renaming one changes
    /// what the host receives.
    /// </summary>
    public void LogEvent(string eventName, string key, string value) =>
        Send("unity_log_event", new { key, value, event_name = eventName });

    public void LogEvent(string eventName, Dictionary<string, string>? dict) =>
        LogEvent(eventName, Join(dict?.Keys), Join(dict?.Values));

    public void calEvent(string eventName, string key, string value, int number) =>
        Send("unity_cal_event", new { key, value, count = number, event_name = eventName });

    public void calEvent(string eventName, Dictionary<string, string>? dict, int number) =>
        calEvent(eventName, Join(dict?.Keys), Join(dict?.Values), number);

    // The host takes no game analytics.
    public void SetUserLevel(int level) { }
    public void OnStartGameLevel(string level) { }
    public void OnFinishGameLevel(string level) { }
    public void OnFailGameLevel(string level) { }
    public void OnGameBuy(string item, int number, double price) { }
    public void OnGameUse(string item, int number, double price) { }
    public void OnGameBonus(double price, int trigger, int num, string? item) { }

    /// <summary>
    /// Keys and values of one dictionary enumerate in the same order, so positions match: a=1 and
    /// b=2 give "a_b" and "1_2". Null gives empty text.
    /// </summary>
    private static string Join(IEnumerable<string>? texts) => string.Join('_', texts ?? []);

    private static void Send(string name, object message) => MessageToNativeBridge.SendMessageToNative(name, BackendJson.Write(message));
}
