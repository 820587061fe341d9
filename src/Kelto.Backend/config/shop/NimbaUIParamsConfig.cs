namespace NimbaClient;

/// <summary>Store display values that the backend sends beside the shop section.</summary>
public sealed class NimbaUIParamsConfig
{
    public List<NimbaStoreCashInfo>? store_cash_list;
    public List<NimbaStoreIncomeInfo>? store_income_list;
    public List<NimbaStoreOffer>? store_offer_list;
    public List<NimbaStoreDelivery>? store_delivery_list;
}
