/*
 * Lays out the question about notifications under a pulsing bell, and keeps the two answer buttons
 * in fields for OnCreated to wire.
 */
namespace KeltoView;

public partial class KeltoPushView
{
    internal KitButton m_CancelBtn, m_YesBtn;

    protected override Node Build() =>
        Kit.Popup("Push_Title", out m_BackBtn,
            Kit.Stage(height: 320, Kit.Glory(760), Kit.Icon("kt_icon_bell", 220).With(Motion.Pulse())),
            Kit.Paragraph("Push_Question", TextStyles.Body.Sized(40)),
            Kit.Row(40,
                Kit.Button(Tone.Blue, "Push_No").As(out m_CancelBtn),
                Kit.Button(Tone.Green, "Push_Yes").As(out m_YesBtn)));
}
