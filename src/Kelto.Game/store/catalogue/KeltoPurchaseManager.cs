using NimbaClient;

namespace KeltoRoot;

/// <summary>Knows what the store sells, and turns a store item into player state.</summary>
public sealed class KeltoPurchaseManager : Singleton<KeltoPurchaseManager>
{
    private NimbaShopConfig? mShopConfig;

    /// <summary>Chosen once at start-up: a configuration that arrives later changes the store at the next start.</summary>
    public NimbaShopConfig? ShopConfig => mShopConfig;

    private static KeltoUserDataController Player => KeltoUserDataController.Instance;
    private static KeltoStoreIapModel Grants => PlayerState.Account.StoreIapModel;

    public void GetShopConfig()
    {
        mShopConfig = NimbaConfigCache.Instance.RemoteConfig?.shop_config is { categories: not null } remote
            ? remote
            : KeltoLocalConfigController.Instance.GetLocalShopConfig() ?? new NimbaShopConfig();
        ProcessShopConfig(mShopConfig);
    }

    /// <summary>The items of a category; none when the configuration lacks it.</summary>
    public IReadOnlyList<NimbaStoreItem> ItemsOf(StoreCategoryType category) => mShopConfig?.GetCategory(category)?.items ?? [];

    public void SetStoreItemsType(List<NimbaStoreItem>? items)
    {
        foreach (var item in Cleaned(items))
            item.ItemType = Named<StoreItemType>(item.item);
    }

    /// <param name="productId">The key of a delivery pack: none grants nothing, and one already held is replaced.</param>
    /// <param name="title">The name of a delivery pack.</param>
    public void AddStoreItem(NimbaStoreItem storeItem, string? productId = null, string? title = null)
    {
        switch (storeItem.ItemType)
        {
            case StoreItemType.Boost:
                var type = (TypeOfProp)storeItem.income_increase_factor;
                Player.ChangeNotUsedPropCount(true, type, storeItem.active_time_seconds, storeItem.count);
                KeltoRewardViewController.ShowGetBonusRewardView(null, type);
                break;
            case StoreItemType.Diamond or StoreItemType.Diamonds:
                Player.ChangeSuperCash(true, storeItem.count);
                break;
            case StoreItemType.DeliveryDiamond when !string.IsNullOrEmpty(productId):
                Grants.StoreDeliveries[productId] = NewDelivery(storeItem, title ?? "");
                break;
            case StoreItemType.DoubleIdleCash:
                Grants.IdleCashOfferMul = storeItem.income_increase_factor;
                break;
            case StoreItemType.DoubleCash:
                Grants.IncomeOfferMul = storeItem.income_increase_factor;
                break;
        }
    }

    private static KeltoStoreDelivery NewDelivery(NimbaStoreItem item, string name)
    {
        var now = TimeUtils.GetCurrentUTSeconds();
        return new()
        {
            DeliveryStartTime = now,
            DeliveryEndTime = now + (long)item.days * TimeUtils.DayInSeconds,
            RewardEachDay = item.diamonds_per_day,
            DeliveryName = name,
        };
    }

    // Not Enum.TryParse, which would also take numbers and lists of names. Each of these enumerations starts with Unknown.
    private static T Named<T>(string? name) where T : struct, Enum =>
        Array.Find(Enum.GetValues<T>(), value => $"{value}" == name);

    // JSON may leave out a list, or put nulls in it.
    private static List<T> Cleaned<T>(List<T>? list)
    {
        list?.RemoveAll(entry => entry is null);
        return list ?? [];
    }

    private void ProcessShopConfig(NimbaShopConfig config)
    {
        foreach (var category in Cleaned(config.categories))
        {
            category.CategoryType = Named<StoreCategoryType>(category.category);
            SetStoreItemsType(category.items);
            foreach (var offer in Cleaned(category.offers))
            {
                offer.OfferType = Named<StoreOfferType>(offer.offer);
                SetStoreItemsType(offer.items);
            }
        }
    }
}
