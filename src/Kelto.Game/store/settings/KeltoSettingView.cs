/*
 * Prepares the built panel: Init fits the lines to the space, shows the stored music and sound
 * states and gives the buttons their actions. A press on a switch goes through Bind to
 * SetMusicState or SetSoundState, which swap the two buttons and pass the new state to
 * KeltoUserDataController.
 */
namespace KeltoView;

/// <summary>The settings panel of the player's profile.</summary>
public sealed partial class KeltoSettingView : Component
{
    public void Init()
    {
        m_DebugBtn.Node.IsActive = App.IsDevelopment;
        // Without the developer's button its room goes to the lines, so that no band is left empty under the version.
        if (!App.IsDevelopment)
        {
            // With four lines, a button 130 high would give each (130 + 26) / 4 = 39 more, so 207.
            // The sum starts from LineHeight, so a second Init does not add the share twice.
            var share = (m_DebugBtn.Node.Size.Y + Spacing) / m_Lines.Count;
            m_Lines.ForEach(line => line.SizeDelta = line.SizeDelta with { Y = LineHeight + share });
        }

        m_TxtVersion.Text = "V" + App.Version;
        SetMusicState(PlayerState.Account.IsMusicOn);
        SetSoundState(PlayerState.Account.IsSoundOn);

        Bind(m_RateUsBtn, () =>
            KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_RATEUSVIEW)!.Get<KeltoRateUsView>().SetNormalText());
        Bind(m_DebugBtn, () => KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_DEBUGVIEW));
        Bind(m_FeedbackBtn, FeedbackMail.SendEmail);
        // The visible button names the present state, so pressing On switches off.
        Bind(m_MusicOnBtn, () => SetMusicState(false));
        Bind(m_MusicOffBtn, () => SetMusicState(true));
        Bind(m_SoundOnBtn, () => SetSoundState(false));
        Bind(m_SoundOffBtn, () => SetSoundState(true));
    }

    private static void Bind(Button button, Action action) => button.SetListener(() =>
    {
        // Played before the action, so the press that turns sound off asks for its click first.
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        action();
    });

    private void SetMusicState(bool isOn)
    {
        m_MusicOnBtn.Node.IsActive = isOn;
        m_MusicOffBtn.Node.IsActive = !isOn;
        KeltoUserDataController.Instance.ChangeMusicState(isOn);
    }

    private void SetSoundState(bool isOn)
    {
        m_SoundOnBtn.Node.IsActive = isOn;
        m_SoundOffBtn.Node.IsActive = !isOn;
        KeltoUserDataController.Instance.ChangeSoundState(isOn);
    }
}
