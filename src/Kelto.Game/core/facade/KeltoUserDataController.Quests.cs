namespace KeltoGameData;

public partial class KeltoUserDataController
{
    private const float QuestArrowDelay = 0.1f;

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
        if (OnMoveToCurrentTaskShowArrow is not null)
            DelayInvokeUtils.DelayInvoke(() => OnMoveToCurrentTaskShowArrow?.Invoke(layer, taskType), QuestArrowDelay, false);
    }
}
