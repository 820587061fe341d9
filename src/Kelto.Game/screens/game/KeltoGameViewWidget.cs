/*
 * Ties a picture, a caption and a click action together; Init writes into the parts that Build
 * makes, so it needs them built first.
 */
namespace KeltoView;

/// <summary>A small side button with a picture and a caption.</summary>
public sealed class KeltoGameViewWidget : Component
{
    internal Button m_ClickBtn = null!;
    private Image m_Icon = null!;
    private Label m_Text = null!;

    public void Init(Sprite? icon, Action? clickListener, string text)
    {
        m_Icon.Sprite = icon;
        m_Text.Text = text;
        // Sound and log entry come before the caller's action, so a null action still gives both.
        m_ClickBtn.SetListener(() =>
        {
            HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
            EventLogger.Instance.LogEvent("main_scene", "click", "restart");
            clickListener?.Invoke();
        });
    }

    protected override Node Build() => new Image().Sized(104).As(out m_Icon).Pressable(out m_ClickBtn)
        .Holding(Kit.Label(TextStyles.Small).Anchored(Anchor.Bottom).As(out m_Text)).Node;
}
