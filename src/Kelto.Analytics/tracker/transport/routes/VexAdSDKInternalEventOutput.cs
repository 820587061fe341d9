namespace VexEventSystem;

/// <summary>The reply to a batch of the ads layer's own stream.</summary>
public sealed class VexAdSDKInternalEventOutput : VexEventApiOutput;
