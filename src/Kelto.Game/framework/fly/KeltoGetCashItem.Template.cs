/*
 * Lays the cash icon and the amount side by side under one canvas group, so that Init can fade
 * both together.
 */
namespace KeltoView;

public partial class KeltoGetCashItem
{
    private Image m_ImgCash;
    private Label m_TxtCash;
    private CanvasGroup m_CanvasGroup;

    protected override Node Build() =>
        Kit.Row(6, Kit.Icon(Currency.Cash, 52).As(out m_ImgCash), Kit.Label(TextStyles.Amount).As(out m_TxtCash))
            .Floating()
            .With(new CanvasGroup(), out m_CanvasGroup);
}
