using static System.Globalization.CultureInfo;

namespace GameUtil;

/// <summary>Formats amounts with three significant digits and a unit (1.23K, 2.5aa), and durations and diamond counts.</summary>
public static partial class NumberUnit
{
    private const int UnitCount = 100;
    private const int ShownDigits = 3;
    // Fifteen digits are what a double holds for certain.
    private const string GeneralFormat = "G15";
    private const string ExactFormat = "E14";
    private const int TextRoom = 64;
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    // Parsed, not multiplied up, so that each is the double nearest to its power of ten.
    private static readonly double[] UnitSizes = [.. Enumerable.Range(1, UnitCount).Select(unit => Parse($"1e{3 * unit}"))];

    private static readonly Lazy<string[]> Suffixes = new(() =>
    [
        "K", "M", "B", "T",
        .. Enumerable.Range(0, UnitCount - 4).Select(i => $"{(char)('a' + i / 26)}{(char)('a' + i % 26)}"),
    ]);

    /// <summary>Entry k is the unit of 10^(3k + 3).</summary>
    public static IReadOnlyList<string> suffixes => Suffixes.Value;

    /// <summary>Builds the table of units now instead of at the first amount shown.</summary>
    public static void InitSuffixes() => _ = Suffixes.Value;

    public static string MinifyFormat(double num) => Minify(Round(num, ShownDigits));

    /// <summary>For what the player holds, which must never look like more than it is.</summary>
    public static string FloorMinifyFormat(double num) => Minify(Floor(num));

    public static string Minify(double num)
    {
        if (UnitOf(num) is { } unit)
            return string.Create(InvariantCulture, $"{num / UnitSizes[unit]:0.##}{suffixes[unit]}");

        return num == 0 ? "0" : num.ToString(GeneralFormat, InvariantCulture);
    }

    /// <summary>Rounds to significant digits, a half going to the even neighbour.</summary>
    public static double Round(double d, int digits) => KeepDigits(d, digits, MidpointRounding.ToEven);

    /// <summary>Cuts down to three significant digits.</summary>
    public static double Floor(double d) => KeepDigits(d, ShownDigits, MidpointRounding.ToZero);

    /// <summary>Splits an amount into its unit, which is returned, and its mantissa, which is left in the argument.</summary>
    public static string GetUnit(ref double num)
    {
        if (UnitOf(num) is not { } unit)
            return "";

        Span<char> mantissa = stackalloc char[TextRoom];
        (num / UnitSizes[unit]).TryFormat(mantissa, out var length, "0.##", InvariantCulture);
        num = float.Parse(mantissa[..length], InvariantCulture);
        return suffixes[unit];
    }

    /// <summary>The two largest parts of a duration. Seconds always bring their blank (" 45s"), and 0 is empty.</summary>
    public static string TimeFormat(int time) => time switch
    {
        >= Day => $"{time / Day}d{SecondPart(time % Day / Hour, 'h')}",
        >= Hour => $"{time / Hour}h{SecondPart(time % Hour / Minute, 'm')}",
        >= Minute => $"{time / Minute}m{SecondPart(time % Minute, 's')}",
        _ => SecondPart(time, 's'),
    };

    public static string StoreDiamondTextFormat(int num) => num.ToString("#,0", InvariantCulture).Replace(',', ' ');

    public static string PropSpriteTime(int num) => num switch
    {
        >= Day => $"{num / Day}d",
        >= Hour => $"{num / Hour}h",
        _ => $"{num / Minute}m",
    };

    private static string SecondPart(int count, char unit) => count > 0 ? $" {count}{unit}" : "";

    private static int? UnitOf(double num)
    {
        var found = Array.BinarySearch(UnitSizes, num);
        var unit = found >= 0 ? found : ~found - 1;
        return unit >= 0 ? unit : null;
    }

    // Works on the decimal digits: dividing by a power of ten in binary would cut 1.13 down to 1.12.
    // The texts stay on the stack, as labels are formatted again at every change of an amount.
    private static double KeepDigits(double d, int digits, MidpointRounding rounding)
    {
        if (d <= 0 || !double.IsFinite(d))
            return d;

        Span<char> text = stackalloc char[TextRoom];
        d.TryFormat(text, out var length, ExactFormat, InvariantCulture);
        var exponent = text[..length].IndexOf('E');
        var mantissa = decimal.Parse(text[..exponent], InvariantCulture) / 10;
        var rounded = Rounded(mantissa, digits, rounding, text[exponent..length]);
        // Rounding up the very largest amounts would pass the last double and show as infinite.
        return double.IsFinite(rounded) ? rounded : Rounded(mantissa, digits, MidpointRounding.ToZero, text[exponent..length]);
    }

    private static double Rounded(decimal fraction, int digits, MidpointRounding rounding, ReadOnlySpan<char> exponent)
    {
        Span<char> text = stackalloc char[TextRoom];
        (decimal.Round(fraction, digits, rounding) * 10).TryFormat(text, out var length, provider: InvariantCulture);
        exponent.CopyTo(text[length..]);
        return double.Parse(text[..(length + exponent.Length)], InvariantCulture);
    }

    private static double Parse(string text) => double.Parse(text, InvariantCulture);
}
