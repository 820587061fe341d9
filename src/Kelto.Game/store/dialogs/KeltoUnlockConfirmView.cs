namespace KeltoView;

/// <summary>Asks before diamonds are spent on a floor or a barrier.</summary>
[View(KeltoViewPrefabName.KELTO_UNLOCKCONFIRMVIEW)]
public sealed partial class KeltoUnlockConfirmView() : SmallDialog(KeltoViewPrefabName.KELTO_UNLOCKCONFIRMVIEW)
{
    /// <summary>Spends the diamonds. Closing the dialog is up to it.</summary>
    public Action? OnUnlock { get; set; }

    public void Init(string cost) => m_CostText.Text = $"<color=#fbe023>{cost}</color> {Kit.Localize("Base_Unlock_Business")}?";

    /// <summary>Names and shows what the diamonds unlock, so that the question's "it" is seen.</summary>
    public void ShowSubject(string name, Sprite? picture)
    {
        m_SubjectText.Node.IsActive = true;
        m_SubjectText.Text = name;
        if (picture != null)
            m_SubjectImg.Sprite = picture;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ConfimBtn.Clicked += PlayClick;
        m_ConfimBtn.Clicked += () => OnUnlock?.Invoke();
    }
}
