/*
 * Lays out the quit question: a figure beside the text, over a row with the quit and stay buttons.
 * OnCreated wires the buttons that Build hands out, m_CancelBtn being the one that stays.
 */
namespace KeltoView;

public partial class KeltoComfirExitGameView
{
    internal KitButton m_CancelBtn, m_ExitGameBtn;

    protected override Node Build() =>
        Kit.Popup("Exit_Title", out m_BackBtn,
            Kit.Well(height: 320).Holding(
                new Figure("Guide", "happy_standby") { UsesRealTime = true }.Sized(230, 280).Anchored(Anchor.BottomLeft, 150, 20),
                Kit.Text("Exit_Question", TextStyles.Body.Sized(40)).Stretched(new(300, 20, 30, 20))),
            Kit.Row(40,
                Kit.Button(Tone.Red, "Exit_Quit").As(out m_ExitGameBtn),
                Kit.Button(Tone.Green, "Exit_Stay").As(out m_CancelBtn)));
}
