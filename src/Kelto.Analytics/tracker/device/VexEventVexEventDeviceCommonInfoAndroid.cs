using NimbaDeviceInfo;

namespace VexEventSystem;

/// <summary>Asks the tracker's own native bridge class about the device.</summary>
public sealed class VexEventVexEventDeviceCommonInfoAndroid : DeviceCommonInfoAndroid, IVexEventDeviceCommonInfo
{
    protected override string androidDeviceInfoBridgeClassName => "com.morvane.bridge.androidfoundationhelper.DeviceInfoBridge";
}
