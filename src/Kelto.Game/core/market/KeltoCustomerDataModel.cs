using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>A market's shop. Its level row is used as saved: a changed table reaches it at the next upgrade.</summary>
public sealed class KeltoCustomerDataModel(int index) : KeltoMainData(index)
{
    public KeltoCustomerData CustomerData = null!;
    public List<double> CustomerStoreCashList = [];

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_CUSTOMERDATA, ref CustomerData, PlayerState.Tables.CustomerDataList[0]);
        slots.Bind(KELTO_USERDATA_KEY_CUSTOMERSOTRECASH, ref CustomerStoreCashList, []);
    }
}
