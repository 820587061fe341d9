using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>A market's idle cash per second, with props, boost and subscription counted in.</summary>
public sealed class KeltoCashDataModel(int index) : KeltoMainData(index)
{
    public double IdleCash;

    protected override void Bind(SaveSlots slots) => slots.Bind(KELTO_USERDATA_KEY_IDLECASH, ref IdleCash, 0);
}
