namespace KeltoView;

/// <summary>Where a hint stands beside what it points at, and how far its arrow is turned from pointing down.</summary>
internal readonly record struct HintPlace(Vector2 At, float Turn)
{
    /// <summary>The places at the middle of a picture's left and right edges and of its top, in that order.</summary>
    public static (HintPlace Left, HintPlace Right, HintPlace Above) Around(float half) =>
        (new(new(-half, 0), 90), new(new(half, 0), -90), new(new(0, half), 0));
}
