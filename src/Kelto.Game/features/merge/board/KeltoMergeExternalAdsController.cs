namespace KeltoView;

/// <summary>Hosts twins of the market's video offers, which the board would otherwise hide.</summary>
public sealed class KeltoMergeExternalAdsController(Node boostTips, Node airships) : Component
{
    public readonly Node _BoostTipTra = boostTips;
    public readonly Node _AirShipTra = airships;

    public static KeltoMergeExternalAdsController? OfOpenBoard =>
        KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MERGE_VIEW)?.Find<KeltoMergeExternalAdsController>();

    // Not when created: the offers look the board up by its path, under which it is not yet registered then.
    protected override void OnStarted()
    {
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
            _BoostTipTra.OffsetMax -= new Vector2(0, SafeAreaUtil.TopSafeAreaHeight);

        KeltoVideoRewardTipCreator.Existing?.ShowTipOnShowMerge();
        KeltoAirshipAdCreator.Existing?.ShowAirshipOnShowMerge();
    }
}
