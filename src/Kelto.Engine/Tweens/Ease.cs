/*
 * Maps the share of time passed to the share of a motion done. At pins both ends to exactly 0 and
 * 1 and computes the ease-in shapes directly; most others are derived from those by Out and InOut,
 * which call back into At.
 */
namespace Kelto.Engine;

public enum Ease
{
    /// <summary>
    /// Being first, it is the enum's default, and so the ease of a ValueTween that is given none.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InExpo,
    OutExpo,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>How far a motion has come when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Plays the ease-in backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Fits the ease-in into the first half and its mirror image into the second: InOutQuad at 0.75
    /// is 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall, then three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        // Each piece is a parabola that is lowest at peak and reaches 1 at halfLength to either
        // side, so the pieces meet at 1. The first hop spans 1 to 2 and dips to 0.75 at 1.5.
        var (peak, halfLength) = t < 1 ? (0, 1) : t < 2 ? (1.5f, 0.5f) : t < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfLength * halfLength + (t - peak) * (t - peak);
    }
}
