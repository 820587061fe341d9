namespace VexEventSystem;

/// <summary>A batch of the behaviour stream.</summary>
public sealed class VexBehaviorEventInput : VexEventApiInput;
