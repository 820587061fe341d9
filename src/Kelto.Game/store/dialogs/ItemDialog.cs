namespace KeltoView;

/// <summary>A small dialog about one thing: its picture on a stage, a line of text, and buttons under that.</summary>
public abstract class ItemDialog(string path) : SmallDialog(path)
{
    internal Label m_DescriptionText = null!;
    protected Label m_TxtTitle = null!;
    protected Image m_IconImg = null!;

    protected Node Dialog(string titleKey, IElement buttons) =>
        Kit.Popup(Kit.Text(titleKey, TextStyles.Title).As(out m_TxtTitle), out m_BackBtn,
            Kit.Stage(height: 380, Kit.Glory(760), new Image().Sized(300).With(Motion.Bob(seconds: 0.9f)).As(out m_IconImg)),
            Kit.Label(TextStyles.Heading).Sized(Kit.ContentWidth, 130).As(out m_DescriptionText),
            buttons);

    protected void Describe(string text, Sprite? icon) => (m_DescriptionText.Text, m_IconImg.Sprite) = (text, icon);
}
