namespace KeltoView;

public partial class KeltoWorker
{
    /// <summary>How far apart the workers of a floor stand.</summary>
    internal const float Pitch = 140;

    /// <summary>The feet stand behind the belt, a little lower than the boxes on it.</summary>
    internal const float FeetY = -146;

    /// <summary>A little left of the head, so that the first worker's bar clears the manager's skill badge.</summary>
    internal static readonly Vector2 BarAt = new(-26, 124);

    /// <summary>
    /// What makes a worker a person of their own, drawn over the rest of the figure: the rest is the trade's, gloved, and
    /// its poses are shared by all the people of the trade.
    /// </summary>
    private static readonly string[] OwnParts = ["head", "face"];

    /// <summary>The trade's clothes and motion; it plays the clips.</summary>
    internal Figure mSkeletonGraphic;

    /// <summary>The person's head and face, moving as the body does.</summary>
    internal Figure m_Head;

    protected override Node Build()
    {
        var trade = KeltoAreaResLoadHelper.GetSkeletonDataAsset("Worker" + look);
        var node = new Node(
            new Figure { Data = trade.Without(OwnParts) }.At(0, FeetY).As(out mSkeletonGraphic),
            new Figure { Data = trade.Only(OwnParts), Leader = mSkeletonGraphic }.At(0, FeetY).As(out m_Head),
            MarketArt.Bar(out m_progressTra).At(BarAt).As(out m_progressObj));
        mSkeletonGraphic.Play(IdleAnim, loop: true);
        return node;
    }
}
