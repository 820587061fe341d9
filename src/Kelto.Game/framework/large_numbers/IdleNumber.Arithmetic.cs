/*
 * Adds, subtracts, scales and divides amounts by working on their mantissas, so the full value
 * need not fit in a decimal. A sum first brings the shorter operand to the unit of the longer one
 * through MantissaIn and Shift. The private constructor then normalises the raw mantissa of each
 * new result.
 */
namespace GameUtil;

public partial class IdleNumber
{
    /// <summary>An operand that is more digits shorter than this is too small to count in a sum or a difference.</summary>
    public const int NUMBER_LENGTH_MAX_DIFF = 5;

    public static IdleNumber operator +(IdleNumber c1, IdleNumber c2)
    {
        var (longer, shorter) = c1.length >= c2.length ? (c1, c2) : (c2, c1);
        // Adding 500 to 1.2345K shifts 500 down one unit to 0.5 and gives 1.7345K. When the
        // shorter operand is too small to count, the longer instance itself is returned, not a
        // copy.
        return longer.length - shorter.length > NUMBER_LENGTH_MAX_DIFF
            ? longer
            : new(longer.Mantissa + shorter.MantissaIn(longer.cUnits), longer.cUnits);
    }

    public static IdleNumber operator -(IdleNumber bigNumber, IdleNumber smallNumber) => bigNumber + smallNumber * -1;

    public static IdleNumber operator *(IdleNumber idleNumber, decimal rate) =>
        new(idleNumber.Mantissa * rate, idleNumber.cUnits);

    public static IdleNumber operator *(decimal rate, IdleNumber idleNumber) => idleNumber * rate;

    public static IdleNumber operator /(IdleNumber bigNumber, decimal smallNumber) =>
        new(bigNumber.Mantissa / smallNumber, bigNumber.cUnits);

    /// <exception cref="OverflowException">The ratio is beyond what a decimal holds.</exception>
    public static decimal operator /(IdleNumber bigNumber, IdleNumber smallNumber) =>
        Shift(bigNumber.Mantissa / smallNumber.Mantissa, bigNumber.cUnits - smallNumber.cUnits);

    private static decimal Shift(decimal value, int unitsUp)
    {
        // One factor of 1000 per unit: 2 becomes 2000 for unitsUp 1, and 0.002 for -1.
        for (var step = 0; step < Math.Abs(unitsUp); step++)
            value = unitsUp > 0 ? value * UnitStep : value / UnitStep;
        return value;
    }

    private decimal MantissaIn(int unit) => Shift(Mantissa, cUnits - unit);
}
