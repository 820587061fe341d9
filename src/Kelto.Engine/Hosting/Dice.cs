namespace Kelto.Engine;

/// <summary>The run's random source.</summary>
public static class Dice
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
