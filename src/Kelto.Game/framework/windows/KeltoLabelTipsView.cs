namespace KeltoView;

/// <summary>A text that fades in, stays a while and hides itself.</summary>
[View(Path)]
public sealed partial class KeltoLabelTipsView : Component
{
    public const string Path = KeltoViewPrefabName.KELTO_LABELTIPSVIEW;

    public string Tips => m_TxtTips.Text;

    public void Show(string? message, float stayTime)
    {
        Node.BringToFront();
        m_ViewTween.StartSingleTweens[1].delay = stayTime;
        Node.IsActive = true;
        m_TxtTips.Text = message;
        Node.RebuildLayout();
        m_ViewTween.DoStartTween(() => Node.IsActive = false);
    }
}
