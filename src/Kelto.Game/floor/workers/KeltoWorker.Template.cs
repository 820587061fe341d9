namespace KeltoView;

public partial class KeltoWorker
{
    /// <summary>How far apart the workers of a floor stand.</summary>
    internal const float Pitch = 140;

    /// <summary>The feet stand behind the belt, a little lower than the boxes on it.</summary>
    internal const float FeetY = -146;

    /// <summary>A little left of the head, so that the first worker's bar clears the manager's skill badge.</summary>
    internal static readonly Vector2 BarAt = new(-26, 124);

    internal Figure mSkeletonGraphic;

    protected override Node Build() => new(
        KeltoAreaResLoadHelper.NewFigure("Worker" + look, IdleAnim).At(0, FeetY).As(out mSkeletonGraphic),
        MarketArt.Bar(out m_progressTra).At(BarAt).As(out m_progressObj));
}
