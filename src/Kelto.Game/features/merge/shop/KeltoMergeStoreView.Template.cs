namespace KeltoView;

public partial class KeltoMergeStoreView
{
    // The rows take the whole panel. While a refusal shows, a foot under a shorter list holds it, a tip of two lines
    // slimmed: the board's buttons take the screen's foot, reaching up over the panel's bottom edge. The panel keeps its
    // height either way.
    private const float ListHeight = 1300;
    private const float TipBand = 120;
    private const float TipPadding = 14;
    private const float TipGap = 12;
    private const float RowSpacing = 26;

    private Node m_Container, m_List, m_Foot;

    protected override Node Build() =>
        Kit.Popup("Merge_Shop_Title", out m_BackBtn,
            Kit.ListWell(Kit.Column(14).As(out m_Container), ListHeight, out _).AsNode(out m_List),
            Kit.Gap(TipBand).Hidden().AsNode(out m_Foot));
}
