using NimbaDeviceInfo;

namespace VexEventSystem;

/// <summary>The tracker's facts about the device.</summary>
public abstract class VexEventDeviceCommonInfoFetcher : DeviceCommonInfoFetcher<VexEventVexEventDeviceCommonInfoAndroid>;
