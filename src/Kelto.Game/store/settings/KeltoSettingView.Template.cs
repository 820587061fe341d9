/*
 * Builds the column of settings lines and keeps the nodes that Init fills and resizes. On and Off
 * are two buttons in the same spot, of which KeltoSettingView shows one at a time. The developer's
 * button and the version row are not lines, so they get no share of the spare height.
 */
namespace KeltoView;

public partial class KeltoSettingView
{
    internal KitButton m_RateUsBtn, m_FeedbackBtn, m_MusicOnBtn, m_MusicOffBtn, m_SoundOnBtn, m_SoundOffBtn, m_DebugBtn;
    internal Label m_TxtVersion;

    private const float LineHeight = 168, Spacing = 26;

    /// <summary>
    /// Filled by Line during Build and counted by Init, which must therefore run after it.
    /// </summary>
    private readonly List<Node> m_Lines = [];

    // The lines share out the height of the profile's box, with room left for the developer's button where there is one.
    protected override Node Build() =>
        Kit.Column(Spacing,
            Line("kt_icon_music", "Setting_Music",
                Kit.Button(Tone.Green, "Setting_On").As(out m_MusicOnBtn),
                Kit.Button(Tone.Grey, "Setting_Off").As(out m_MusicOffBtn)),
            Line("kt_icon_sound", "Setting_Sound",
                Kit.Button(Tone.Green, "Setting_On").As(out m_SoundOnBtn),
                Kit.Button(Tone.Grey, "Setting_Off").As(out m_SoundOffBtn)),
            Line("kt_icon_star", "Setting_Rate", Kit.Button(Tone.Blue, "Rate_Us_Rate").As(out m_RateUsBtn)),
            Line("kt_icon_mail", "Setting_Feedback", Kit.Button(Tone.Blue, "Setting_Write").As(out m_FeedbackBtn)),
            Kit.Button(Tone.Violet, "Setting_Developer").As(out m_DebugBtn),
            Kit.Row(16, Kit.Icon("kt_app_icon", 84), Kit.Label(TextStyles.Caption.Sized(34)).As(out m_TxtVersion)));

    private Box Line(string icon, string key, params IEnumerable<KitButton> buttons)
    {
        var line = Kit.Well(height: LineHeight);
        m_Lines.Add(line.Node);
        // The icon ends at 26 + 104 = 130, which leaves 24 before the text at 154.
        return line
            .Holding(
                Kit.Icon(icon, 104).Docked(Anchor.Left, 26),
                Kit.Text(key, TextStyles.Body.Sized(42).Left).Docked(Anchor.Left, 154).Sized(410, 120))
            .Holding(buttons.Select(button => button.Sized(260, 116).Docked(Anchor.Right, -24)));
    }
}
