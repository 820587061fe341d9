/*
 * Shows the running expedition's card, or the rest panel when there is nothing to show. Collecting
 * the card ends the tutorial step, clears the running expedition and leads either to the rest
 * panel or to the choice screen.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>The expedition under way, or the resting crew when today has none left.</summary>
[View(KELTO_EXPLORVIEW)]
public sealed partial class KeltoExplorView() : ExpeditionScreen(KELTO_EXPLORVIEW)
{
    private bool mShowGuide;

    protected override void OnStarted()
    {
        base.OnStarted();
        // Both tests are needed: while the day's last expedition is still running, the list may be
        // empty but ExploringTime is not 0, and its card must show.
        m_RestObj.IsActive = Model.TodayExplorItems.Count == 0 && Model.ExploringTime == 0;
        if (m_RestObj.IsActive)
            return;

        mShowGuide = Guide.IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR);
        if (mShowGuide)
            Guide.NextStep(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR, null, null, changeArrow: false);

        var item = m_ItemContent.Instantiate(new KeltoExplorItem());
        item.Init(Model.ExploringItem, isExploringItem: true);
        item.FinishExplorAction = () => OnCollected(item);
    }

    protected override void GoBack()
    {
        EndLesson();
        base.GoBack();
    }

    private void EndLesson()
    {
        if (mShowGuide)
            Guide.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR);
    }

    private void OnCollected(KeltoExplorItem item)
    {
        // A player who waits here for the first expedition never presses the back button.
        EndLesson();
        // OnStarted reads 0 as no expedition under way, so this must be cleared before the screen
        // is next opened.
        Model.ExploringTime = 0;
        item.Node.Destroy();
        if (Model.TodayExplorItems.Count == 0)
            m_RestObj.IsActive = true;
        else
            GiveWayTo(KELTO_EXPLOR_CHOICE_VIEW);
    }
}
