namespace Kelto.StandIns;

/// <summary>A stand-in that notes each call as a line: the operation, then its arguments.</summary>
public abstract class RecordingStandIn
{
    private readonly Recording<string> calls = new();

    public IReadOnlyList<string> Calls => calls.Entries;

    protected static string? Pairs<T>(IReadOnlyDictionary<string, T>? values) =>
        values is null ? null : string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}"));

    protected void Record(params object?[] words) => calls.Add(string.Join(' ', words.OfType<object>()));
}
