namespace KeltoView;

public partial class KeltoMergeStoreView
{
    // The panel's foot under the list holds the shop's refusals, a tip of two lines slimmed: the rows take the list, and the
    // board's buttons the screen's foot, reaching up over the panel's bottom edge. The panel keeps its height.
    private const float TipBand = 120;
    private const float TipPadding = 14;
    private const float TipGap = 12;
    private const float RowSpacing = 26;

    private Node m_Container, m_List;

    protected override Node Build() =>
        Kit.Popup("Merge_Shop_Title", out m_BackBtn,
            Kit.Scroll(Kit.Column(14).As(out m_Container)).Sized(Kit.ContentWidth, 1300 - TipBand - RowSpacing).AsNode(out m_List),
            Kit.Gap(TipBand));
}
