/*
 * Shows who runs one station and opens the screen that hires for it. `Build` puts a portrait and
 * an empty frame into one slot, and `InitManagerImage` shows one or the other, depending on
 * whether a manager is assigned to this type and layer. `OnStarted` subscribes a `ManagerPost`
 * that repeats this after each change, but draws nothing itself, so the first look needs a call to
 * `ShowManager` or `InitManagerImage`. `RefreshSkillUI` sets colour and animation from the sign of
 * `SkillEffectTime`; `KeltoManagerSkillButton` calls it too when the skill's state changes.
 */
namespace KeltoView;

/// <summary>
/// A station's manager slot: the portrait of whoever runs it, or an empty frame. A tap opens the managers' screen.
/// </summary>
public abstract class KeltoManagerButton(ManagerType type, string clickName, string emptySprite) : Component
{
    private const string IdleAnim = "idle";
    private const string WorkingAnim = "working";
    private const string WorkingZengyiAnim = "zengyi";

    // Resting, the portrait's screen goes grey and the face only a shade darker: darkened further, the face reads as
    // someone else's.
    private static readonly Color resting = new(0.9f, 0.9f, 0.9f);

    internal Button m_BtnUpgrade = null!;
    internal Figure mSkeletonGraphic = null!;
    internal Node m_ImgHolder = null!;
    private Node m_PortraitObj = null!;
    private Image m_PortraitScreen = null!;
    /// <summary>
    /// Null until `OnStarted`, which is why `OnDestroyed` allows for a slot that never started.
    /// </summary>
    private ManagerPost? mPost;

    protected static KeltoGuideEventController Tutorial => KeltoGuideEventController.Instance;

    /// <summary>
    /// The floor, which matters for workers. The post stores it in `OnStarted`, so an override must
    /// return its final value by then.
    /// </summary>
    protected virtual int Layer => 1;

    /// <summary>Whether the tutorial has come to this station's manager.</summary>
    public abstract bool CanShowManager();

    public void ShowManager() => InitManagerImage();

    public void InitManagerImage()
    {
        var manager = PlayerState.Market.ManagerDataModel.GetAssigned(type, Layer);
        // The tutorial alone decides whether the slot is seen, with or without a manager; `Build`
        // leaves it hidden until this runs.
        m_BtnUpgrade.Node.IsActive = CanShowManager();
        m_ImgHolder.IsActive = manager == null;
        m_PortraitObj.IsActive = manager != null;
        if (manager == null)
            return;
        // The figure needs its data first, as `RefreshSkillUI` returns early while it is null.
        mSkeletonGraphic.Data = ManagerLooks.Of(manager);
        RefreshSkillUI(manager);
    }

    /// <summary>The portrait works while the skill runs, and is greyed while it cools down.</summary>
    public void RefreshSkillUI(KeltoManagerData? manager)
    {
        if (manager == null || mSkeletonGraphic.Data == null)
            return;

        // The sign carries the state: 30 is a running skill with 30 seconds left and plays the
        // working clip in full colour, -30 is a rest and idles in grey, and 0 is ready and idles
        // in full colour.
        var rests = manager.SkillEffectTime < 0;
        mSkeletonGraphic.Color = rests ? resting : Color.White;
        m_PortraitScreen.IsGreyed = rests;
        // Figures that have this clip play it first, with the working loop queued behind it; the
        // others go straight to the loop.
        if (manager.SkillEffectTime > 0 && mSkeletonGraphic.HasClip(WorkingZengyiAnim))
        {
            mSkeletonGraphic.Play(WorkingZengyiAnim);
            mSkeletonGraphic.Queue(WorkingAnim, loop: true);
        }
        else
        {
            mSkeletonGraphic.Play(manager.SkillEffectTime > 0 ? WorkingAnim : IdleAnim, loop: true);
        }
    }

    protected override Node Build() => new(
        MarketArt.Area("kt_worker_manager_bg").Pressable(out m_BtnUpgrade).Hidden().Holding(
            MarketArt.Area("kt_worker_manager_tvbg").As(out m_PortraitScreen).AsNode(out m_PortraitObj).Holding(
                new Node().Stretched(8).With(new Mask()).Holding(
                    new Figure().Sized(112, 119).Docked(Anchor.Bottom, 0, -4).As(out mSkeletonGraphic))),
            new Node(MarketArt.Area("kt_worker_manager_tvbg"), MarketArt.Area(emptySprite)).As(out m_ImgHolder),
            MarketArt.Area("kt_worker_manager_tvout")));

    protected override void OnStarted()
    {
        m_BtnUpgrade.Clicked += OpenManagerView;
        mPost = new(type, Layer, InitManagerImage);
    }

    protected override void OnDestroyed() => mPost?.Dispose();

    private void OpenManagerView()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent("main_scene", "click", clickName);
        var view = KeltoWindowManager.ShowGamePopupView(KeltoViewPrefabName.KELTO_MANAGERVIEW, clearAll: true)!
            .Get<KeltoManagerView>();
        // The type, and for workers the floor, are handed over before `InitView` so that the
        // screen is set up for this station.
        view.HireManagerType = type;
        if (type == ManagerType.Worker)
            view.CurrentWorkerLayer = Layer;
        view.InitView();
    }
}
