namespace KeltoView;

/// <summary>Runs each speed boost that the player takes, as an item on the game screen.</summary>
public sealed class KeltoAdsBoostContent : Component
{
    public void OnStartAdsBoostEffect(RewardAdsType type, int time) => Node.Instantiate(new KeltoAdsBoostItem()).Init(type, time);

    protected override void OnCreated() =>
        Listen(() => KeltoUserDataController.Instance.OnStartAdsBoostEffect += OnStartAdsBoostEffect,
            () => KeltoUserDataController.Instance.OnStartAdsBoostEffect -= OnStartAdsBoostEffect);
}
