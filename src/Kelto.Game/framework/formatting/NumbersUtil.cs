using static System.Globalization.CultureInfo;

namespace GameUtil;

/// <summary>Formats whole numbers with grouped digits, and from 100,000 on in thousands.</summary>
public static class NumbersUtil
{
    public static string FormatNumber(long num) => num switch
    {
        >= 1_000_000 => FormatNumber(num / 1000) + "K",
        >= 100_000 => (num / 1000d).ToString("0.#,0", InvariantCulture) + "K",
        _ => num.ToString("#,0", InvariantCulture),
    };
}
