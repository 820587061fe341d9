namespace VexEventSystem;

/// <summary>A batch of the monetization stream.</summary>
public sealed class VexMonetizationEventInput : VexEventApiInput;
