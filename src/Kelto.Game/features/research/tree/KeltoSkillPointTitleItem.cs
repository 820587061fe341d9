/*
 * Shows the point balance of one tab. Real changes come from the user data, display-only ones from
 * the tree view, and both end in Show, which ignores other tabs. FlyIn uses the display-only route
 * to set the counter back and let it climb as the icons land, so it has to be called after the
 * points were granted.
 */
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>The counter of one tab's points, above the tree. A tap leads to the points in the store.</summary>
public sealed class KeltoSkillPointTitleItem(KeltoSkillTreeView m_SkillTreeView, int tab) : Component
{
    private const float FlierSize = 88;

    internal Button m_Btn = null!;
    internal Label m_TxtSkillPoint = null!;
    private Image m_ImgIcon = null!;

    /// <summary>Shows points that have already been granted flying in, and counts them up from the old balance.</summary>
    public void FlyIn(IElement source, int before, int gained, int icons)
    {
        // Counts landed icons. From 3 points, with 35 gained and 20 icons, the first landing shows
        // 4 and the last 38; multiplying before dividing makes the final step exact.
        var arrived = 0;
        m_SkillTreeView.ChangeStoreSkillPointUi(tab, before);
        // The closing callback reads the live balance, so a change made during the flight is not
        // hidden by the counted value.
        CashAnimController.SkillPointFlyAnima(m_TxtSkillPoint, m_ImgIcon.Node, source.Node.WorldPosition, m_ImgIcon.Sprite, icons,
            eachObjFinish: _ => m_SkillTreeView.ChangeStoreSkillPointUi(tab, before + gained * ++arrived / icons),
            afterFinished: () => m_SkillTreeView.ChangeStoreSkillPointUi(tab, KeltoSkillTreeHelper.AvailablePoints(tab)),
            new Vector2(FlierSize), m_SkillTreeView.Node);
    }

    protected override Node Build() =>
        Kit.Counter(KeltoSkillTreeHelper.GetSkillPointSprite(tab), 244, out m_ImgIcon, out m_TxtSkillPoint, out _)
            .Pressable(out m_Btn).Node;

    protected override void OnCreated()
    {
        // The events report only changes, so the first balance is fetched here.
        Show(tab, KeltoSkillTreeHelper.AvailablePoints(tab));
        Listen(() => KeltoUserDataController.Instance.OnSkillPointCountChanged += OnSkillPointCountChanged,
            () => KeltoUserDataController.Instance.OnSkillPointCountChanged -= OnSkillPointCountChanged);
        Listen(() => m_SkillTreeView.OnSkillPointUiChanged += Show, () => m_SkillTreeView.OnSkillPointUiChanged -= Show);
        m_Btn.Clicked += OpenStore;
    }

    private static void OpenStore()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        // A store that is already open is just moved to its points; otherwise it is opened with
        // that move handed along.
        if (KeltoWindowManager.GetView(KELTO_STOREVIEW) is { } open)
        {
            open.Get<KeltoStoreView>().MoveToSkillPoint();
            return;
        }

        KeltoStoreView.OpenAt(store => store.MoveToSkillPoint);
    }

    private void OnSkillPointCountChanged(int changedTab, int last, int current) => Show(changedTab, current);

    private void Show(int changedTab, int points)
    {
        if (changedTab == tab)
            m_TxtSkillPoint.Text = NumberUnit.FloorMinifyFormat(points);
    }
}
