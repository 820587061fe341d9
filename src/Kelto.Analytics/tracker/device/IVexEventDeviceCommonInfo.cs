using NimbaDeviceInfo;

namespace VexEventSystem;

/// <summary>A source of facts about the device for the tracker, which asks the same questions as the backend client.</summary>
public interface IVexEventDeviceCommonInfo : IDeviceCommonInfo;
