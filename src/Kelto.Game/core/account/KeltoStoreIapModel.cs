/*
 * Keeps the lasting store effects in save slots: the constructor loads them, and the public fields
 * are changed in place until Save, which the account model calls along with its own, writes them
 * back.
 */
using static KeltoConstKey.KeltoUserCommanDataKey;

namespace KeltoModel;

/// <summary>The lasting effects of what the player got from the store.</summary>
public sealed class KeltoStoreIapModel : KeltoSaveableData
{
    /// <summary>Running deliveries, by store product id.</summary>
    public Dictionary<string, KeltoStoreDelivery> StoreDeliveries = [];

    public int IncomeOfferMul;
    public int IdleCashOfferMul;
    public bool HasGotPurchaseBonus;
    public long NextChestTime;

    public KeltoStoreIapModel() => Load();

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_STORE_DELIVERY, ref StoreDeliveries, []);
        // Both multipliers fall back to 1, the neutral factor, when nothing is saved.
        slots.Bind(KELTO_USERDATA_KEY_STORE_INCOME_OFFER, ref IncomeOfferMul, 1);
        slots.Bind(KELTO_USERDATA_KEY_STORE_IDLECASH_OFFER, ref IdleCashOfferMul, 1);
        slots.Bind(KELTO_USERDATA_KEY_STORE_HAS_GOT_BONUS, ref HasGotPurchaseBonus, false);
        slots.Bind(KELTO_USERDATA_KEY_NEXT_STORE_CHEST_TIME, ref NextChestTime, 0);
    }
}
