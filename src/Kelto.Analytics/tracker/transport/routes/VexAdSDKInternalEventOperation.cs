namespace VexEventSystem;

/// <summary>The route of the ads layer's own stream.</summary>
public sealed class VexAdSDKInternalEventOperation() : VexEventApiOperation("/in-app-ad");
