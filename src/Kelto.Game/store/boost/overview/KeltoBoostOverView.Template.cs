namespace KeltoView;

public partial class KeltoBoostOverView
{
    internal Node m_ItemsContentTra;

    private Label m_EmptyText;

    protected override Node Build() => Kit.Popup("Boost_Overview_Title", out m_BackBtn,
        Kit.Scroll(Kit.Column(14).As(out m_ItemsContentTra)).Sized(Kit.ContentWidth, 960)
            .Holding(Kit.Paragraph("Boost_Overview_Empty", TextStyles.Caption.Sized(40)).Hidden().As(out m_EmptyText)));
}
