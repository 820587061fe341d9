/*
 * Builds the dialog without any wording and with its picture slot hidden. Init writes the title,
 * the content and both captions, and ShowSubject reveals the slot if a picture is wanted.
 */
namespace KeltoView;

public partial class KeltoCommonConfirmView
{
    private const float SubjectSize = 220;

    private Label m_TxtTitle, m_TxtContent;
    private KitButton m_BtnCancel, m_BtnConfirm;
    private Node m_Subject;

    protected override Node Build() =>
        Kit.Popup(Kit.Label(TextStyles.Title).As(out m_TxtTitle), out m_BackBtn,
            new Node().Sized(SubjectSize).Hidden().As(out m_Subject),
            Kit.Well(height: 240).Holding(Kit.Label(TextStyles.Body.Sized(42)).Stretched(30).As(out m_TxtContent)),
            Kit.Row(40,
                Kit.Button(Tone.Blue, key: null).As(out m_BtnCancel),
                Kit.Button(Tone.Green, key: null).As(out m_BtnConfirm)));
}
