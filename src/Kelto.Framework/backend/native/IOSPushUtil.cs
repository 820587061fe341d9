namespace NimbaDeviceInfo;

/// <summary>Marks the scene object that an iOS host sends its push notifications to.</summary>
public sealed class IOSPushUtil : Component;
