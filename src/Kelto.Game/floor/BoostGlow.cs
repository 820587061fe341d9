/*
 * Gives the image on its node a material when a boost of its offer type starts and takes it away
 * when that boost finishes, driven by two events of KeltoUserDataController; the node must carry
 * an Image.
 */
namespace KeltoView;

/// <summary>Sweeps light across the image on its node for as long as one kind of speed offer runs.</summary>
internal sealed class BoostGlow(RewardAdsType offer, string material) : Component
{
    protected override void OnCreated()
    {
        Listen(() => KeltoUserDataController.Instance.OnStartAdsBoostEffect += OnStartAdsBoostEffect,
            () => KeltoUserDataController.Instance.OnStartAdsBoostEffect -= OnStartAdsBoostEffect);
        Listen(() => KeltoUserDataController.Instance.OnFinishAdsBoostEffect += OnFinishAdsBoostEffect,
            () => KeltoUserDataController.Instance.OnFinishAdsBoostEffect -= OnFinishAdsBoostEffect);
    }

    private void OnStartAdsBoostEffect(RewardAdsType type, int time)
    {
        if (type == offer)
            Node.Get<Image>().Material = AssetUtils.Get<Material>(material);
    }

    private void OnFinishAdsBoostEffect(RewardAdsType type)
    {
        // The end of another offer's boost leaves the glow as it is.
        if (type == offer)
            Node.Get<Image>().Material = null;
    }
}
