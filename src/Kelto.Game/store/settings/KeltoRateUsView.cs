using NimbaClient;

namespace KeltoView;

/// <summary>Sends the player to the game's store page. Some kinds of user are promised diamonds for it.</summary>
[View(KeltoViewPrefabName.KELTO_RATEUSVIEW)]
public sealed partial class KeltoRateUsView() : SmallDialog(KeltoViewPrefabName.KELTO_RATEUSVIEW)
{
    public const int RateUsRewardDiamondCount = 50;

    private const string StorePageSetting = "links.storePage";

    private bool mClickRate;

    /// <summary>Whether the backend counts the player among those who get diamonds for rating.</summary>
    public static bool IsRewardedUser => NimbaUserInfoCache.Instance.CurrentUser.ut is "m" or "m2";

    /// <summary>Runs when the player declines.</summary>
    public Action? OnExitView { get; set; }

    /// <summary>Runs instead when the player comes back from the store page.</summary>
    public Action? OnClickRate { get; set; }

    public static void OpenAppShop(Action? failed = null)
    {
        var page = App.Settings.Get(StorePageSetting) ?? "market://details?id=" + App.Identifier;
        KeltoMessageBoxManager.OpenLink(page, page, failed);
    }

    public void SetNormalText() => SetTexts("View_Static_Rate_Us_Tip1", "View_Static_Rate_Us_Tip3");

    public void SetUi()
    {
        if (!IsRewardedUser)
            return;
        m_DiamondCountText.Text = $"x{RateUsRewardDiamondCount}";
        SetTexts("View_Static_Rate_Us_Tip6", "View_Static_Rate_Us_Tip5");
        m_CancelBtn.Node.IsActive = false;
        m_GoodUserUiObj.IsActive = false;
        m_RateBtn.Node.LocalPosition = new(0, ButtonsY);
        m_MoneyUserUiObj.IsActive = true;
    }

    public override void ExitView()
    {
        // A browser that opens beside the game does not pause it; this press is then the first sign of the return.
        if (mClickRate)
        {
            PlayClick();
            WelcomeBack();
            return;
        }

        OnExitView?.Invoke();
        base.ExitView();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CancelBtn.Clicked += ExitView;
        m_RateBtn.Clicked += Rate;
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && mClickRate)
            WelcomeBack();
    }

    private void WelcomeBack()
    {
        mClickRate = false;
        OnClickRate?.Invoke();
        Close();
    }

    private void Rate()
    {
        PlayClick();
        mClickRate = true;
        // A store page that never opened was not rated: what the player does next is not a return from it.
        OpenAppShop(() => mClickRate = false);
    }

    private void SetTexts(string titleKey, string rateKey) =>
        (m_TitleText.Text, m_RateText.Text) = (Kit.Localize(titleKey), Kit.Localize(rateKey));
}
