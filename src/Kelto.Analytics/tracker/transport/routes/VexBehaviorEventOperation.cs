namespace VexEventSystem;

/// <summary>The route of the behaviour stream.</summary>
public sealed class VexBehaviorEventOperation() : VexEventApiOperation("/in-app-behavior");
