namespace KeltoView;

public partial class KeltoBoostOverView
{
    internal Node m_ItemsContentTra;

    private Label m_EmptyText;

    protected override Node Build() => Kit.Popup("Boost_Overview_Title", out m_BackBtn,
        Kit.ListWell(Kit.Column(14).As(out m_ItemsContentTra), 960, out _)
            .Holding(Kit.Paragraph("Boost_Overview_Empty", TextStyles.Caption.Sized(40)).Hidden().As(out m_EmptyText)));
}
