namespace KeltoView;

partial class KeltoSettingView
{
    internal KitButton m_RateUsBtn, m_FeedbackBtn, m_MusicOnBtn, m_MusicOffBtn, m_SoundOnBtn, m_SoundOffBtn, m_DebugBtn;
    private Label m_TxtVersion;

    protected override Node Build() =>
        Kit.Column(18,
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

    private static Box Line(string icon, string key, params IEnumerable<KitButton> buttons) =>
        Kit.Well(height: 144)
            .Holding(
                Kit.Icon(icon, 96).Docked(Anchor.Left, 26),
                Kit.Text(key, TextStyles.Body.Sized(42).Left).Docked(Anchor.Left, 146).Sized(420, 110))
            .Holding(buttons.Select(button => button.Sized(250, 108).Docked(Anchor.Right, -22)));
}
