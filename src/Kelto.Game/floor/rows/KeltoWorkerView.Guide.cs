using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

// A floor's part in the tutorial, and its hints.
public partial class KeltoWorkerView
{
    private const float GuideDelay = 1;

    private static bool IsFirstMarket => PlayerState.Account.CurrentIndex == 1;

    /// <summary>Asks for a tap or a manager, if this floor stands idle and empty.</summary>
    public bool ShowUnforceWorkerGuide()
    {
        if (mIsSetManager || _GoodsStoragePlace.CurrentAmount > 0)
            return false;
        if (CurFloorIndex == 0)
            m_Guide.ShowArrowWithTalk($"{Kit.Localize("Unforce_Guide_Tip_2")}{m_TxtName.Text}!");
        else
            m_GuideManager.ShowArrowWithTalk(Kit.Localize("Unforce_Guide_Tip_3"));
        return true;
    }

    public void ShowUnforceLayerGuide(bool isBarrier)
    {
        if (isBarrier)
            m_BarrierGuideView.ShowArrowOnly();
        else if (Floors.UnlockBarrierCount == CurFloorIndex / KeltoGameBottomView.FloorsPerBarrier + 1)
            OverCashButton().ShowArrowOnly();
    }

    protected override Node GuideContainer => m_GuideContainerTra;

    /// <summary>Teaches the first floor with the tapping hand instead of the overlay.</summary>
    public void InitGuide()
    {
        var states = PlayerState.Market.GuideDataModel;
        if (CurFloorIndex != 0 || states.GetGuidState(KELTO_GUIDE_KEY_FIRST_CLICK_WORKER) == GuideState.Complete)
            return;
        states.SetGuidState(KELTO_GUIDE_KEY_FIRST_CLICK_WORKER, GuideState.Guiding);
        ShowGuideIcon(KELTO_GUIDE_KEY_FIRST_CLICK_WORKER, mIsSetManager);
    }

    public void OnFirstUplevelToTen() => OnUnlockNewFloor?.Invoke();

    private static void SetGuideState(string key, GuideState state) => Tutorial.SetGuidState(key, state);

    private void InitMainGuide(bool delay)
    {
        if (!IsFirstMarket)
            return;
        if (CurFloorIndex == 0)
        {
            Tutorial.FirstWorkLayerUnlocked(PrepareFirstWork);
            Tutorial.SecondClickWorker();
            Tutorial.ThirdClickWorker();
            return;
        }

        Action? hook = CurFloorIndex switch
        {
            1 => () => AfterNextCycle(Tutorial.SecondWorkLayerFinishWork),
            2 => () => AfterNextCycle(Tutorial.ThirdWorkLayerFinishWork),
            3 => () => AfterNextCycle(Tutorial.FourthWorkLayerFinishWork),
            5 => Tutorial.SixthWorkLayerFinishWork,
            9 => () => AfterNextCycle(ReportTenthFloor),
            _ => null,
        };
        if (hook != null)
            StartRoutine(CoroutineUtil.DelayAction(delay ? GuideDelay : 0, hook));
    }

    private static void ReportTenthFloor()
    {
        Tutorial.HasFinishTenFloorWork = true;
        Tutorial.CheckShowUnlockNewMarketGuide();
    }

    private void PrepareFirstWork()
    {
        AfterNextCycle(Tutorial.FirstWorkLayerFinishWork);
        m_WorkingBtn.OnNextTap(() =>
        {
            // The overlay lets go at the tap, but the step is only complete once the box has arrived.
            Tutorial.GuideStepOver(KELTO_GUIDE_KEY_FIRST_CLICK_WORKER);
            SetGuideState(KELTO_GUIDE_KEY_FIRST_CLICK_WORKER, GuideState.Guiding);
        });
    }

    private void AfterNextCycle(Action report)
    {
        mWorkersList[0].OnFinishOnceWork += Once;

        void Once()
        {
            mWorkersList[0].OnFinishOnceWork -= Once;
            report();
        }
    }

    private void InitMergeGuide()
    {
        if (!IsFirstMarket || CurFloorIndex != 0 || Tutorial.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE))
            return;
        m_BtnMerge.OnNextTap(FirstClickMergeGuideOver);
    }

    private static void FirstClickMergeGuideOver()
    {
        if (Tutorial.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE))
            Tutorial.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE);
    }

    private void OnMoveToCurrentTaskShowArrow(int layer, RewardTaskType taskType)
    {
        if (layer != Layer)
            return;
        var hint = taskType switch
        {
            // From beside, the arrow would lie on the first worker, who stands next to the buttons.
            RewardTaskType.BusinessUpgrade => m_MergeObj.IsActive ? m_UpgradeTaskGuideView : m_UpgradeFromAboveGuideView,
            // From beside, the arrow would lie on the lamp above the workers' bars.
            RewardTaskType.HireBusinessManager => m_MergeObj.IsActive ? m_GuideManager : m_GuideManagerFromBelow,
            RewardTaskType.ActivateManagerSkill => m_UseSkillGuideView,
            RewardTaskType.UnlockBusiness => OverCashButton(),
            RewardTaskType.BuyBarrier => m_BarrierGuideView,
            RewardTaskType.ShowMerge when !Tutorial.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE) => m_MergeGuideView,
            _ => null,
        };
        // The merge hint is asked for from level 100, but its button comes later.
        if (hint != m_MergeGuideView || m_MergeObj.IsActive)
            hint?.ShowRewardTaskArrowOnly();
        if (hint == m_MergeGuideView)
            SetGuideState(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE, GuideState.Complete);
    }

    // The floor's sign stands above the cash button. Alone, the button has room at its right, and the arrow comes from
    // there; it moves aside when the floor can be bought with diamonds too, and the arrow comes down onto its right end,
    // past the sign's edge.
    private KeltoUnforceGuideView OverCashButton()
    {
        var aside = _WorkerLockView.m_UnlockWithCashBtn.Node.LocalPosition.X;
        if (aside == 0)
            return m_LockBesideGuideView;
        var halfArrow = m_LockGuideView.m_TFDownArrow.Size.X / 2;
        return m_LockGuideView.On(MarketLayout.Row.Unlock.Top with { X = KeltoWorkerLockView.Sign.X + KeltoWorkerLockView.Sign.Width + halfArrow });
    }
}
