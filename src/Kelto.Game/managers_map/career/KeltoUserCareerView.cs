using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>The player's profile, markets and settings, on three tabs.</summary>
[View(KELTO_USERCAREERVIEW)]
public sealed partial class KeltoUserCareerView : Component
{
    private static readonly Color m_NormalColor = ColorUtil.HexToColor("#a7c9ff");

    protected override void OnStarted()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        Bind(m_UserInfoTog, m_UserInfoView);
        Bind(m_AreaInfoTog, m_AreaInfoView);
        Bind(m_SettingTog, m_SettingView);
        m_BackBtn.Clicked += () => PlainPopup.Exit(KELTO_USERCAREERVIEW);

        KeltoUserInfoManager.InitData();
        m_UserInfoView.Init();
        m_AreaInfoView.Init();
        m_SettingView.Init();
        m_UserInfoTog.IsOn = true;
    }

    // The panels start out active: one that never was would not hear of its end, and so never unsubscribe.
    private static void Bind(Toggle tab, Component panel)
    {
        Show(false);
        tab.Changed += Show;

        void Show(bool isOn)
        {
            if (isOn)
                HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
            panel.Node.IsActive = isOn;
            tab.Node.Get<Slab>().Tone = isOn ? Tone.Gold : Tone.Plum;
            tab.Node.FindInTree<Label>()!.Color = isOn ? Color.White : m_NormalColor;
        }
    }
}
