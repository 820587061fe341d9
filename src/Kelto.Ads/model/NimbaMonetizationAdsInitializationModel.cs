namespace NimbaMonetizationAds;

/// <summary>Everything the mediation layer needs to serve one ad format.</summary>
public class NimbaMonetizationAdsInitializationModel
{
    public NimbaMonetizationAdsManagementConfigModel? management_config;
    public NimbaMonetizationAdsInitializationSDKModels? SDKs;
    public List<NimbaMonetizationAdsPlacementModel>? placementModels;

    /// <summary>The share of users, 0 to 100, whose ad-internal events are tracked.</summary>
    public int internalEventPercentage;

    public NimbaMonetizationAdsPlacementModel? GetPlacementModel(NimbaMonetizationAdsPlacementKey placementKey) =>
        placementModels?.Find(model => model.placementKey == placementKey);
}
