using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>A market's elevator. Its level row is used as saved: a changed table reaches it at the next upgrade.</summary>
public sealed class KeltoElevatorDataModel(int index) : KeltoMainData(index)
{
    public KeltoElevatorData ElevatorData = null!;

    /// <summary>The value of the goods that the elevator has unloaded at the shop.</summary>
    public double ElevatorStoreCash;

    public double ElevatorStoringCash;

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_ELEVATORDATA, ref ElevatorData, PlayerState.Tables.ElevatorDataList[0]);
        slots.Bind(KELTO_USERDATA_KEY_ELEVATORSTORECASH, ref ElevatorStoreCash, 0);
        slots.Bind(KELTO_USERDATA_KEY_ELEVATORSTORINGCASH, ref ElevatorStoringCash, 0);
    }
}
