using NimbaDeviceInfo;

namespace VexEventSystem;

/// <summary>Fixed answers for the tracker, for runs without a device.</summary>
public sealed class VexEventDeviceCommonInfoEditor : DeviceCommonInfoEditor, IVexEventDeviceCommonInfo
{
    public override string DeviceSavedUserName() => GenerateRandomString(Dice.Range(0, 3)) + base.DeviceSavedUserName();
}
