namespace NimbaDeviceInfo;

/// <summary>The backend client's facts about the device.</summary>
public abstract class NimbaDeviceCommonInfoFetcher : DeviceCommonInfoFetcher<DeviceCommonInfoAndroid>;
