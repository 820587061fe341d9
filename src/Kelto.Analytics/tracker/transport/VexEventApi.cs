using NimbaNetwork;

namespace VexEventSystem;

/// <summary>The operation, input and output that describe one upload.</summary>
public sealed class VexEventApi<Op, In, Out> : NimbaAPI<Op, In, Out> where Op : new() where In : new() where Out : new();
