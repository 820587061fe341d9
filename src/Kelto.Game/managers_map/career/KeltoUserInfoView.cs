/*
 * Fills the profile panel from KeltoUserInfoManager and the account, and runs the renaming. Cash
 * follows its change event, while the diamonds and counts are read once in Init. Renaming goes
 * from EditName through LimitName on each change to Rename when editing ends, and ShowName closes
 * it.
 */
namespace KeltoView;

/// <summary>The career screen's first tab: the name, the balances and the lifetime counts.</summary>
public sealed partial class KeltoUserInfoView : Component
{
    /// <summary>
    /// The name's length is limited by weight: a printable ASCII character weighs 1, any other
    /// character WideLetterWeight.
    /// </summary>
    private const float NameWeight = 12;
    private const float WideLetterWeight = 1.5f;

    /// <summary>
    /// Needs KeltoUserInfoManager.InitData to have run, and is to be called once, since it adds
    /// handlers.
    /// </summary>
    public void Init()
    {
        ShowName();
        RefreshCash();
        Listen(() => KeltoUserDataController.Instance.OnCashChanged += RefreshCash,
            () => KeltoUserDataController.Instance.OnCashChanged -= RefreshCash);
        m_DiamondNumTxt.Text = NumberUnit.MinifyFormat(PlayerState.Account.SuperCash);
        m_UnlockMarketsNumTxt.Text = $"{Kit.Localize("View_Static_Career_Tip6")} {KeltoUserInfoManager.CurrentUnlockMarkets}";
        m_TotalWorkersNumTxt.Text = $"{KeltoUserInfoManager.TotalWorkersNum}";
        m_TotalManagersNumTxt.Text = $"{KeltoUserInfoManager.TotalManagerNum}";
        for (var area = 0; area < World.OpenAreas; area++)
            m_CashIconImgs[area].Sprite = World.CashIconOf(area);

        m_EditNameBtn.Clicked += EditName;
        m_NewNameInput.Changed += LimitName;
        m_NewNameInput.EditingEnded += Rename;
    }

    private void RefreshCash()
    {
        // An area with no entry in the account shows as 0.
        foreach (var (area, label) in m_AreaCashNumTxts.Index())
            label.Text = NumberUnit.FloorMinifyFormat(PlayerState.Account.CashList.GetValueOrDefault(area));
    }

    private void ShowName()
    {
        m_EditNameBtn.Node.IsActive = true;
        m_NewNameInput.Node.IsActive = false;
        m_UserNameTxt.Text = KeltoUserInfoManager.UserName;
    }

    private void EditName()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        m_EditNameBtn.Node.IsActive = false;
        m_NewNameInput.Node.IsActive = true;
        m_UserNameTxt.Text = "";
        m_NewNameInput.Focus();
        m_NewNameInput.Text = KeltoUserInfoManager.UserName;
    }

    // The letter that reaches the weight is the last one allowed.
    private void LimitName(string name)
    {
        var weight = 0f;
        // Counts the letters whose running weight stays under 12. Plain letters stop at 11, which
        // allows 12; wide ones stop at 7 (10.5), which allows 8. A shorter name such as "Ann" gets
        // a limit of 4, which leaves room for the next letter, and the limit is worked out again
        // after it.
        var lettersWithin = name.TakeWhile(letter => (weight += letter is >= ' ' and <= '~' ? 1 : WideLetterWeight) < NameWeight);
        m_NewNameInput.MaxLength = lettersWithin.Count() + 1;
    }

    private void Rename(string name)
    {
        KeltoMessageBoxManager.ShowLoadingView();
        // The outcome can be ignored, because UserName holds the new name after a success and the
        // old one after a failure.
        KeltoUserInfoManager.UpdateName(name, _ =>
        {
            KeltoMessageBoxManager.CloseLoadingView();
            // The popup may have been closed before the answer came; the loading view has to go
            // even then, but the labels must not be touched.
            if (this.IsAlive())
                ShowName();
        });
    }
}
