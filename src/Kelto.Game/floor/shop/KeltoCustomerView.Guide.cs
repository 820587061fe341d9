using static KeltoConstKey.KeltoGuideItemKey;

namespace KeltoView;

// The shop's part in the tutorial.
public partial class KeltoCustomerView
{
    /// <summary>Points at the till when a customer waits for a tap; otherwise the question goes on to the elevator.</summary>
    public bool ShowCustomerGuide()
    {
        if (mIsSetManager || !mCustomersList.Exists(IsWaiting))
            return Tutorial.ShowElevatorGuide();
        m_Guide.ShowArrowWithTalk(Kit.Localize("Unforce_Guide_Tip_1"));
        return true;
    }

    /// <summary>Opens the shop by the market's own tutorial state instead of the account's.</summary>
    public void InitGuide()
    {
        var state = PlayerState.Market.GuideDataModel.GetGuidState(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER);
        if (state != GuideState.NotStart)
            EnterMarket();
        if (state == GuideState.Guiding)
            WaitAction += OnFirstCustomerWaits;
    }

    private void OpenShop()
    {
        EnterMarket();
        if (Tutorial.IsComplete(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER))
            return;
        mCustomersList[0].InitGuide();
        WaitAction -= OnFirstCustomerWaits;
        WaitAction += OnFirstCustomerWaits;
    }

    private void OnFirstCustomerWaits(KeltoCustomer customer)
    {
        WaitAction -= OnFirstCustomerWaits;
        Tutorial.FirstCustomerFinishShopping(() => m_WorkingBtn.EndsGuideStep(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER));
        EnterMarket();
    }

    private void OnMoveToCurrentTaskShowArrow(int layer, RewardTaskType taskType)
    {
        if (taskType == RewardTaskType.CustomerCheckout)
            m_Guide.ShowRewardTaskArrowOnly();
    }
}
