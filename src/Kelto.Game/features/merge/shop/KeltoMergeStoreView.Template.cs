namespace KeltoView;

public partial class KeltoMergeStoreView
{
    private Node m_Container;

    protected override Node Build() =>
        Kit.Popup("Merge_Shop_Title", out m_BackBtn,
            Kit.Scroll(Kit.Column(14).As(out m_Container)).Sized(Kit.ContentWidth, 1300));
}
