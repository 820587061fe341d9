namespace GameUtil;

/// <summary>Parts of the SDK that a build may leave out, looked up by name. The layers above add their own.</summary>
public static class OptionalComponents
{
    public const string FacebookInit = "FacebookInit";
    public const string AppsFlyerTracker = "AppsFlyerTracker";

    private static readonly RunLocal<Dictionary<string, Type>> registered = new(() => new()
    {
        [nameof(UmengEventLoggerInternal)] = typeof(UmengEventLoggerInternal),
        [nameof(FabricInit)] = typeof(FabricInit),
        [nameof(CrashlyticsInit)] = typeof(CrashlyticsInit),
    });

    public static void Register<T>(string name) => registered.Value[name] = typeof(T);

    public static Type? Find(string name) => registered.Value.GetValueOrDefault(name);

    /// <summary>Null when nothing has that name, or when it has no constructor for these arguments.</summary>
    public static object? Create(string name, params string[] arguments) =>
        Find(name)?.GetConstructor([.. arguments.Select(_ => typeof(string))])?.Invoke([.. arguments]);
}
