namespace VexEventSystem;

/// <summary>The reply to a monetization batch.</summary>
public sealed class VexMonetizationEventOutput : VexEventApiOutput;
