/*
 * Finds the two keys around a time and joins them with a cubic whose slopes come from the
 * neighbouring keys; before the first key and after the last it holds their values.
 */
namespace Kelto.Engine;

/// <summary>An authored ease: a smooth curve through (time, value) keys in time order.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        // Here from.Time <= time < to.Time, so the span is above zero.
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * Slope(next - 1) - t * Slope(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }

    private float Slope(int key)
    {
        // An end key has one neighbour and stands in for the other itself.
        var (before, after) = (keys[Math.Max(key - 1, 0)], keys[Math.Min(key + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
