namespace KeltoView;

/// <summary>The places where the merge board, which hides the market, shows twins of the market's offers.</summary>
public interface IOfferSlots
{
    static IOfferSlots? OfOpenBoard =>
        KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MERGE_VIEW)?.FindInTree<IOfferSlots>();

    Node BoostTipTra { get; }

    Node AirShipTra { get; }
}
