using NimbaNetwork;

namespace NimbaClient;

/// <summary>The empty input of a running-event request.</summary>
public sealed class EventFeedsAPInput : NimbaAPIInput;
