namespace VexEventSystem;

/// <summary>A batch of the ads layer's own stream.</summary>
public sealed class VexAdSDKInternalEventInput : VexEventApiInput;
