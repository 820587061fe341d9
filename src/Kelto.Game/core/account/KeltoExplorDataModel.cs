using static KeltoConstKey.KeltoUserCommanDataKey;

namespace KeltoModel;

/// <summary>Today's expedition offers and the expedition under way.</summary>
public sealed class KeltoExplorDataModel : KeltoSaveableData
{
    public List<KeltoExplorItemModel> TodayExplorItems = [];
    public KeltoExplorItemModel ExploringItem = new();

    /// <summary>When the running expedition ends; 0 when there is none to collect.</summary>
    public long ExploringTime;

    /// <summary>When the next free reroll is allowed; 0 for now.</summary>
    public long RefreshExplorTime;

    public KeltoExplorDataModel() => Load();

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_TODAY_EXPLOR_LIST, ref TodayExplorItems, []);
        slots.Bind(KELTO_USERDATA_KEY_EXPLORING_ITEM, ref ExploringItem, new());
        slots.Bind(KELTO_USERDATA_KEY_EXPLORING_TIME, ref ExploringTime, 0);
        slots.Bind(KELTO_USERDATA_KEY_REFRESH_EXPLOR_TIME, ref RefreshExplorTime, 0);
    }
}
