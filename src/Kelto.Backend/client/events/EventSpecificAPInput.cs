using NimbaNetwork;

namespace NimbaClient;

/// <summary>The empty input of an event request; the id is in the route.</summary>
public sealed class EventSpecificAPInput : NimbaAPIInput;
