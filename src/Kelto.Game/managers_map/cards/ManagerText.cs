using static System.Globalization.CultureInfo;

namespace KeltoView;

/// <summary>How a manager's skill is written.</summary>
public static class ManagerText
{
    /// <summary>"1m30s", "1m" or "45s"; empty for 0.</summary>
    public static string Time(int seconds) =>
        (seconds >= 60 ? $"{seconds / 60}m" : "") + (seconds % 60 > 0 ? $"{seconds % 60}s" : "");

    /// <summary>"2x" for a gain, "-20%" for a discount.</summary>
    public static string Value(float factor) => factor > 1
        ? string.Create(InvariantCulture, $"{factor:G7}x")
        : string.Create(InvariantCulture, $"-{(1 - (decimal)factor) * 100:0.#####}%");
}
