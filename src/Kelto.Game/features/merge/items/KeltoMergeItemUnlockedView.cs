/*
 * Shows the name, picture and profit of an item's level in a popup, and tells its opener when the
 * popup is gone. The glow grows on creation and shrinks on closing.
 */
namespace KeltoView;

/// <summary>Celebrates the first item of a level on a floor.</summary>
[View(KeltoViewPrefabName.KELTO_MERGE_ITEM_UNLOCKED_VIEW)]
public sealed partial class KeltoMergeItemUnlockedView : KeltoBasePopupUIView
{
    private const float GlorySeconds = 0.1f;

    public event Action? OnCloseView;

    public void Init(int productIndex, int level, Action? afterFinished)
    {
        // Null adds nothing to the event, so an opener may go without a callback.
        OnCloseView += afterFinished;
        m_TxtTitle.Text = MergeItems.Name(productIndex, level);
        m_Item.Init(productIndex, level, showBg: false);
        var profit = MergeItems.ProfitPercent(KeltoWorkerDataModel.MergeRow(productIndex, level));
        m_TxtDescription.Text = Kit.Localize("View_Static_Merge_Unlocked_Tip1", profit);
        m_TxtDescription.Style = m_TxtDescription.Style.In(MergeItems.ColorOf(level));
    }

    protected override void OnCreated()
    {
        SetUIName(KeltoViewPrefabName.KELTO_MERGE_ITEM_UNLOCKED_VIEW);
        // The scale that the layout gave is read as the target before the glow is set to zero.
        m_Particle.ScaleTo(m_Particle.Scale, GlorySeconds).From(Vector2.Zero).InRealTime();
    }

    /// <summary>
    /// The callback waits for the popup's destruction, not for the press that closes it.
    /// </summary>
    protected override void OnDestroyed() => OnCloseView?.Invoke();

    protected override void CloseAction() => m_Particle.ScaleTo(0, GlorySeconds).InRealTime();
}
