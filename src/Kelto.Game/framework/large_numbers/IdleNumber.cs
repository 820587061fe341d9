using System.Globalization;
using System.Text.Json.Serialization;
using static System.Globalization.CultureInfo;

namespace GameUtil;

/// <summary>An amount of any size: a mantissa of six digits, of which three are shown, and a unit.</summary>
public sealed partial class IdleNumber : IEquatable<IdleNumber>, IJsonOnSerializing, IJsonOnDeserialized
{
    private const int NoUnit = -1;
    private const int UnitDigits = 3;
    private const int KeptDigits = 6;
    private const int DecimalWords = 4;
    private const decimal UnitStep = 1000;

    /// <summary>The shown mantissa; below 1000, the exact amount.</summary>
    [JsonIgnore]
    public decimal number;

    public int[] numberData = new int[DecimalWords];

    /// <summary>The unit of <see cref="number"/>: -1 for none, 0 for thousands, 1 for millions.</summary>
    public int units = NoUnit;

    /// <summary>The unit of the two parts. It lags behind when a result such as 999.6K is shown as 1M.</summary>
    public int cUnits = NoUnit;

    /// <summary>How many digits the whole amount has before its point.</summary>
    public int length = 1;

    public string part1Number = "0.00";
    public string part2Number = "000";

    public IdleNumber() { }

    /// <param name="num">A decimal text, such as "1234.5" or "1.2E+45".</param>
    public IdleNumber(string num) => CalculateProcess(num);

    private IdleNumber(decimal mantissa, int unit) => Set(mantissa, unit);

    private decimal Mantissa => cUnits == NoUnit ? number : JoinedParts;

    private decimal JoinedParts => Parse(part1Number + (part1Number.Contains('.') ? "" : ".") + part2Number);

    public bool Equals(IdleNumber? value) => value != null && units == value.units && number == value.number;

    public override bool Equals(object? obj) => Equals(obj as IdleNumber);

    public override int GetHashCode() => HashCode.Combine(units, number);

    /// <summary>Also true of an equal amount.</summary>
    public bool IsBiggerThan(IdleNumber currentBigNumber) => (cUnits - currentBigNumber.cUnits) switch
    {
        > 0 => number > 0,
        < 0 => currentBigNumber.number < 0,
        _ => JoinedParts >= currentBigNumber.JoinedParts,
    };

    public string GetDanWei() => units < 0 ? "" : NumberUnit.GetNumberUnit(units);

    public override string ToString() => number == 0 ? "0" : Shown(number).ToString(InvariantCulture) + GetDanWei();

    public void OnBeforeSerialize() => numberData = decimal.GetBits(number);

    public void OnAfterDeserialize()
    {
        if (numberData is { Length: DecimalWords })
            number = new decimal(numberData);
    }

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();

    private static decimal Parse(string text) => decimal.Parse(text, NumberStyles.Float, InvariantCulture);

    private static decimal Shown(decimal value) => Parse(value.ToString("G3", InvariantCulture));

    // Works on the text, because the amount may be far beyond what a decimal holds.
    private void CalculateProcess(string num)
    {
        var parts = num.Split("E+");
        var sign = num.StartsWith('-') ? "-" : "";
        var written = parts[0][sign.Length..].Split('.');
        var digits = string.Concat(written).TrimStart('0');
        var exponent = parts.Length > 1 ? int.Parse(parts[1], InvariantCulture) : 0;
        var wholeDigits = digits.Length - (written.ElementAtOrDefault(1)?.Length ?? 0) + exponent;
        if (wholeDigits <= UnitDigits || num.Contains("E-"))
            Set(Parse(num), NoUnit);
        else
            Set(Parse($"{sign}0.{digits}E{(wholeDigits - 1) % UnitDigits + 1}"), (wholeDigits - 1) / UnitDigits - 1);

        if (units != cUnits)
            Set(number, units);
    }

    private void Set(decimal mantissa, int unit)
    {
        for (; Math.Abs(mantissa) >= UnitStep; unit++)
            mantissa /= UnitStep;
        for (; Math.Abs(mantissa) < 1 && unit > NoUnit; unit--)
            mantissa *= UnitStep;

        var wholeDigits = Math.Abs(decimal.Truncate(mantissa)).ToString(InvariantCulture).Length;
        units = cUnits = unit;
        length = wholeDigits + UnitDigits * (unit + 1);
        if (unit == NoUnit)
        {
            (number, part1Number, part2Number) = (mantissa, Shown(mantissa).ToString(InvariantCulture), "000");
            return;
        }

        var decimals = KeptDigits - wholeDigits;
        var text = decimal.Round(mantissa, decimals, MidpointRounding.ToZero).ToString($"F{decimals}", InvariantCulture);
        (number, part1Number, part2Number) = (Shown(mantissa), text[..^UnitDigits].TrimEnd('.'), text[^UnitDigits..]);
        if (Math.Abs(number) == UnitStep)
            (number, units) = (number / UnitStep, unit + 1);
    }
}
