namespace KeltoView;

/// <summary>A question with two answers. Either closes the dialog first and then acts; the back button only closes.</summary>
[View(Path)]
public sealed partial class KeltoCommonConfirmView : KeltoBasePopupUIView
{
    public const string Path = KeltoViewPrefabName.KELTO_COMMON_CONFIRM_VIEW;

    public Button ConfirmButton => m_BtnConfirm;
    public Button CancelButton => m_BtnCancel;

    public void Init(string title, string content, string confirm, string cancel, Action? onConfirm, Action? onCancel)
    {
        m_TxtTitle.Text = title;
        m_TxtContent.Text = content;
        m_BtnConfirm.Caption.Text = confirm;
        m_BtnCancel.Caption.Text = cancel;
        m_BtnConfirm.Clicked += onConfirm;
        m_BtnCancel.Clicked += onCancel;
    }

    /// <summary>Shows what the question is about, above it.</summary>
    public T ShowSubject<T>(T picture) where T : IElement
    {
        m_Subject.IsActive = true;
        var shown = m_Subject.Instantiate(picture);
        Node.RebuildLayout();
        return shown;
    }

    protected override void OnCreated()
    {
        SetUIName(Path);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        m_BtnConfirm.Clicked += CloseView;
        m_BtnCancel.Clicked += CloseView;
    }

    protected override void CloseAction() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
}
