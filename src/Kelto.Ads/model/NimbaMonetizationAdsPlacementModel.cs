/*
 * Pairs a placement key with its ids and finds an id's model by its text.
 */
namespace NimbaMonetizationAds;

/// <summary>The placement ids of one key, best first.</summary>
public sealed class NimbaMonetizationAdsPlacementModel(
    NimbaMonetizationAdsPlacementKey placementKey, List<NimbaMonetizationAdsPlacementIdModel>? placementIdModels)
{
    public NimbaMonetizationAdsPlacementKey placementKey = placementKey;
    /// <summary>
    /// A null list becomes an empty one, so readers can search it unchecked.
    /// </summary>
    public List<NimbaMonetizationAdsPlacementIdModel> placementIdModels = placementIdModels ?? [];

    /// <summary>
    /// The network is not compared, so the first entry with this id wins.
    /// </summary>
    public NimbaMonetizationAdsPlacementIdModel? GetPlacementIdModelByPlacementId(string placementId) =>
        placementIdModels.Find(model => model.placementId == placementId);
}
