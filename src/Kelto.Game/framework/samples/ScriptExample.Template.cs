/*
 * Builds a screen with two buttons, which OnStarted wires up, and puts the crash component on the
 * node where OnStarted looks for it.
 */
namespace GameUtil;

public partial class ScriptExample
{
    private KitButton m_BtnCancel, crashButton;

    protected override Node Build() =>
        DeveloperKit.Screen("Script example", "Cancel writes to the log. The other button tries out the crash reporter.",
            Kit.Row(20,
                DeveloperKit.Button("Cancel", out m_BtnCancel),
                DeveloperKit.Button("Report a crash", out crashButton, Tone.Red)))
        .With(new CaushAnCrash());
}
