namespace GameUtil;

/// <summary>
/// Cuts the hole of the <see cref="Spotlight"/> on its node around a rect that is anchored to the screen's top.
/// </summary>
public sealed class RoundRectGuidanceController : Component
{
    /// <summary>Without a target the hole is the whole screen.</summary>
    public Node? Target;

    /// <param name="round">The wanted corner radius.</param>
    public void Init(int round)
    {
        var spotlight = Node.Get<Spotlight>();
        var (top, bottom) = (SafeAreaUtil.TopSafeAreaHeight, SafeAreaUtil.BottomSafeAreaHeight);
        var usable = Screen.Height - top - bottom;
        if (!Target.IsAlive())
        {
            (spotlight.Center, spotlight.InnerSize, spotlight.Radius) = (Vector2.Zero, new(Screen.Width, usable), 0);
            return;
        }

        var size = Target.Size;
        var radius = Math.Min(round, Whole(Math.Min(size.X, size.Y) / 2));
        spotlight.Center = new(Truncated(Target.LocalPosition.X), Truncated(usable / 2 + Target.AnchoredPosition.Y - (top - bottom) / 2));
        spotlight.InnerSize = new(Even(size.X - 2 * radius), Even(size.Y - 2 * radius));
        spotlight.Radius = radius;
    }

    // Toward zero, but not by a rounding error of layout: a whole number a hair short of itself stays that number.
    private static int Truncated(float value) => (int)MathF.Round(value, 2);

    private static int Whole(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    private static int Even(float value) => Whole(value) + (Whole(value) & 1);
}
