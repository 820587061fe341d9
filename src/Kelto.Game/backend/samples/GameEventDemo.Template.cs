/*
 * Lays out the sample's two input fields and four buttons and stores them in fields. OnStarted
 * gives the buttons their actions, and the inputs are read at the click.
 */
namespace ClientDemo;

public partial class GameEventDemo
{
    /// <summary>
    /// Both hold free text; just the VIP level is checked as a number before it is sent.
    /// </summary>
    internal TextField scoreField, vipField;
    private KitButton scoreButton, leaderBoardButton, eventButton, vipButton;

    protected override Node Build() => DeveloperKit.Screen("Game event demo", "The backend's replies are written to the log.",
        Kit.Row(20,
            DeveloperKit.Field("Score", out scoreField),
            DeveloperKit.Button("Log in and report", out scoreButton, Tone.Green)),
        Kit.Row(20,
            DeveloperKit.Field("VIP level", out vipField),
            DeveloperKit.Button("Set VIP level", out vipButton, Tone.Green)),
        Kit.Row(20,
            DeveloperKit.Button("Fetch leaderboard", out leaderBoardButton),
            DeveloperKit.Button("Fetch event", out eventButton)));
}
