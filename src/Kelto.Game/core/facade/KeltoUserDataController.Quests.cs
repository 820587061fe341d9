namespace KeltoGameData;

public partial class KeltoUserDataController
{
    private const float QuestArrowDelay = 0.1f;

    private Routine? mQuestArrow;

    public event Action? OnShowRewardTaskView;
    public event Action? OnCustomerCheckout;
    public event Action? OnRewardTaskStateUpdate;

    /// <summary>Gives the layer to point at and the kind of quest that asks for it.</summary>
    public event Action<int, RewardTaskType>? OnMoveToCurrentTaskShowArrow;

    public void CustomerCheckout() => OnCustomerCheckout?.Invoke();

    public void ShowRewardTaskView() => OnShowRewardTaskView?.Invoke();

    public void RewardTaskStateUpdate() => OnRewardTaskStateUpdate?.Invoke();

    public void MoveToCurrentTaskShowArrow(int layer, RewardTaskType taskType)
    {
        if (OnMoveToCurrentTaskShowArrow is null)
            return;
        mQuestArrow?.Stop();
        mQuestArrow =
            DelayInvokeUtils.DelayInvoke(() => OnMoveToCurrentTaskShowArrow?.Invoke(layer, taskType), QuestArrowDelay, false);
    }

    /// <summary>
    /// A touch takes away the hints, those on the way too: an arrow that came after the player had already done what the
    /// quest asks would stay on the deed done.
    /// </summary>
    public void CancelQuestArrow()
    {
        mQuestArrow?.Stop();
        mQuestArrow = null;
    }
}
