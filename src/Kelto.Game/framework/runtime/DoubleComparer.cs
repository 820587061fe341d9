namespace GameUtil;

/// <summary>Compares doubles to the fifteen digits that they can be trusted with.</summary>
public static class DoubleComparer
{
    public const double K_maximumPrecision = 1e-15;

    public static double Epsilon(double x, double y) =>
        Math.Max(Math.Max(Math.Abs(x), Math.Abs(y)) * K_maximumPrecision, K_maximumPrecision);

    public static bool AlmostEqual(double x, double y) => Math.Abs(x - y) <= Epsilon(x, y);

    public static bool WillChangeAfterSubtracting(double x, double y) => !AlmostEqual(x, x - y);

    public static bool WillChangeAfterAdding(double x, double y) => !AlmostEqual(x, x + y);
}
