namespace VexEventSystem;

/// <summary>The route of the monetization stream.</summary>
public sealed class VexMonetizationEventOperation() : VexEventApiOperation("/in-app-liquidate");
