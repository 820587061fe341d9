namespace VexEventSystem;

/// <summary>The reply to a behaviour batch.</summary>
public sealed class VexBehaviorEventOutput : VexEventApiOutput;
