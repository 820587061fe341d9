namespace KeltoView;

/// <summary>
/// The manager slot of a station that a market has once. It shows the arrow of the quest that asks for its manager.
/// </summary>
public abstract class SingleManagerButton(ManagerType type, string clickName, RewardTaskType hiringTask)
    : KeltoManagerButton(type, clickName, "kt_person_empty")
{
    internal KeltoUnforceGuideView m_RewardGuide = null!;

    /// <summary>The tutorial had not reached this station's manager when the slot was created.</summary>
    private bool isDisAble;

    /// <summary>The tutorial's step for this station's manager.</summary>
    protected abstract event Action GuideStep;

    protected abstract void StartGuideStep();

    protected override Node Build() => base.Build().Holding(RewardGuide().As(out m_RewardGuide));

    /// <summary>The quest's arrow at the slot: down onto its top, where nothing stands above it.</summary>
    protected virtual KeltoUnforceGuideView RewardGuide() => new KeltoUnforceGuideView().Anchored(Anchor.Top);

    protected override void OnCreated()
    {
        Listen(() => KeltoUserDataController.Instance.OnMoveToCurrentTaskShowArrow += OnMoveToCurrentTaskShowArrow,
            () => KeltoUserDataController.Instance.OnMoveToCurrentTaskShowArrow -= OnMoveToCurrentTaskShowArrow);
        InitManagerImage();
        isDisAble = !CanShowManager();
        if (isDisAble)
            Listen(() => GuideStep += InitManagerImage, () => GuideStep -= InitManagerImage);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (!isDisAble)
            StartGuideStep();
    }

    private void OnMoveToCurrentTaskShowArrow(int layer, RewardTaskType taskType)
    {
        if (taskType == hiringTask)
            m_RewardGuide.ShowRewardTaskArrowOnly();
    }
}
