using static System.Globalization.CultureInfo;

namespace GameUtil;

/// <summary>A line of an animation's description file: one tween of one named object.</summary>
/// <param name="end_value">Up to three numbers, as "x/y/z".</param>
public sealed record GameAnimationClipModel(
    string name, GameAnimationType type, string end_value, float start_time, float duration, int repeat_times, Ease ease)
{
    /// <summary>A column that the table lacks leaves its field at the default.</summary>
    internal static GameAnimationClipModel From(CSVRecord record)
    {
        return new(
            record.GetField("name") ?? "",
            Enum.Parse<GameAnimationType>(Field("type")),
            Field("end_value"),
            float.Parse(Field("start_time"), InvariantCulture),
            float.Parse(Field("duration"), InvariantCulture),
            int.Parse(Field("repeat_times"), InvariantCulture),
            Enum.Parse<Ease>(Field("ease")));

        string Field(string header) => record.GetField(header) ?? "0";
    }

    internal string ToLine() =>
        string.Create(InvariantCulture, $"{name},{type},{end_value},{start_time},{duration},{repeat_times},{ease}");

    internal float EndValue(int axis) =>
        end_value.Split('/').ElementAtOrDefault(axis) is { Length: > 0 } part ? float.Parse(part, InvariantCulture) : 0;
}
