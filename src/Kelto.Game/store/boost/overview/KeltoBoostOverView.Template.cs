/*
 * Lays out the overview dialog: a list well with a column for the rows and, in the same well, a
 * hidden text that OnUpdate shows while the column has no children.
 */
namespace KeltoView;

public partial class KeltoBoostOverView
{
    private const float ListHeight = 960;

    // Room for the words that say no boost runs.
    private const float EmptyHeight = 240;

    internal Node m_ItemsContentTra;
    private Node m_List;

    private Label m_EmptyText;

    protected override Node Build() => Kit.Popup("Boost_Overview_Title", out m_BackBtn,
        Kit.ListWell(Kit.Column(14).As(out m_ItemsContentTra), ListHeight, out _)
            .Holding(Kit.Paragraph("Boost_Overview_Empty", TextStyles.Caption.Sized(40)).Hidden().As(out m_EmptyText))
            .AsNode(out m_List));
}
