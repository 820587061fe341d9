/*
 * Builds the three faces of the barrier: locked, unlocking and unlocked. Build makes only a
 * blocking node with a countdown on it, and BuildFaces later hangs the faces under that node and
 * fills the fields through its out arguments. The class's other half shows one face at a time and
 * wires the buttons, so BuildFaces has to run before anything reads a label, button or face.
 */
using static KeltoView.MarketArt;

namespace KeltoView;

public partial class KeltoWorkerBarrierView
{
    internal Node m_LockObj, m_UnlockingObj, m_UnlockedObj;
    internal Button m_ReadyUnlockBtn, m_VideoBtn, m_DiamondBtn, m_UnlockBtn;
    internal Label m_LockPriceText, m_LockTimeText, m_TimeCountDownText, m_DiamondNumText;
    private Image m_ImgReadyUnlockBtn;
    /// <summary>
    /// Docked at the left of its track. OnCountDown scales it horizontally by the share of the wait
    /// that is left, so it shrinks as time passes.
    /// </summary>
    private Node m_ProgressTra;
    private CountDownUtil m_CountDown;

    // Every row has a barrier and few are ever seen, so the faces wait until this one is shown.
    protected override Node Build() => new Node().Blocking().With(new CountDownUtil(), out m_CountDown);

    /// <summary>
    /// Called once, first thing in OnCreated. Until then the fields above are null, apart from
    /// m_CountDown, which Build sets.
    /// </summary>
    private void BuildFaces() => this.Holding(
        BigArea("kt_unlock_bg_placeholder").Stretched(),
        Area("kt_unlock_barrier_bg").Sized(680, 320).Holding(
            new Node(
                Kit.Row(20, Area("kt_unlock_icon_normal"), Kit.Icon("kt_icon_clock"),
                    Kit.Label(TextStyles.Light).As(out m_LockTimeText))
                    .At(0, 66),
                PriceTag.Build("kt_worker_unlock_cash_btn", SpriteLoadHelper.GetCashIconSprite(), out m_ReadyUnlockBtn,
                    out m_LockPriceText)
                    .At(0, -66).As(out m_ImgReadyUnlockBtn)).As(out m_LockObj),
            new Node(
                Kit.Label(TextStyles.Light).At(0, 100).As(out m_TimeCountDownText),
                Area("kt_unlock_progressbar_bg").Sized(580, 40).At(0, 36).Holding(
                    Area("kt_unlock_progress_bar").Sized(568, 28).Docked(Anchor.Left, 6).AsNode(out m_ProgressTra)),
                Area("kt_reducetime_video_btn").Sized(280, 100).At(-149, -66).Pressable(out m_VideoBtn)
                    .Holding(Area("kt_unlock_ad_icon").At(0, 5)),
                PriceTag.Build("kt_worker_unlock_super_cash_btn", AreaSprite("kt_unlock_diamond_icon"), out m_DiamondBtn,
                    out m_DiamondNumText)
                    .At(149, -66)).As(out m_UnlockingObj),
            new Node(
                Area("kt_unlock_icon_normal").At(0, 66),
                Area("kt_worker_unlock_cash_btn").Sized(280, 100).At(0, -66).Pressable(out m_UnlockBtn)
                    .Holding(Kit.Text("Barrier_Open", TextStyles.Light).At(0, 5))).As(out m_UnlockedObj)));
}
