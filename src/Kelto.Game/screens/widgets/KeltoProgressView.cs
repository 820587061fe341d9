namespace KeltoView;

/// <summary>The small progress bar of the market floor, in the current area's skin.</summary>
public sealed class KeltoProgressView : Component
{
    private Image m_ImgBg = null!, m_ImgFront = null!;

    /// <summary>The part that fills.</summary>
    public Image Front => m_ImgFront;

    protected override Node Build() =>
        new Image().Sized(100, 22).As(out m_ImgBg).Holding(new Image().Stretched(4).As(out m_ImgFront)).Node;

    protected override void OnCreated()
    {
        var area = KeltoAreaResLoadHelper.Instance;
        m_ImgBg.Sprite = area.LoadSprite(KeltoAreaResLoadHelper.Atl_GameView, "kt_progress_bar_bg");
        m_ImgFront.Sprite = area.LoadSprite(KeltoAreaResLoadHelper.Atl_GameView, "kt_progress_bar");
    }
}
