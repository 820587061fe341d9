namespace GameUtil;

/// <summary>
/// Puts pictures of an atlas of the current area into slots of the figure on its node, each at its slot's size.
/// </summary>
public sealed class AtlasRegionAttacher(string atlasAsset = KeltoAreaResLoadHelper.Atl_GameView) : Component
{
    private Figure? m_SkeletonGraphic;

    public IReadOnlyList<SlotRegionPair> m_Attachments { get; private set; } = [];

    /// <summary>A region that the atlas lacks empties its slot.</summary>
    public void SetSlot(IReadOnlyList<SlotRegionPair> pairs)
    {
        m_Attachments = pairs;
        if (!Enabled || m_SkeletonGraphic == null)
            return;
        foreach (var (slot, region) in pairs)
            m_SkeletonGraphic.SetSlot(slot, KeltoAreaResLoadHelper.Instance.LoadSprite(atlasAsset, region));
    }

    protected override void OnCreated() => m_SkeletonGraphic = Node.Find<Figure>();
}
