using NimbaNetwork;

namespace NimbaClient;

/// <summary>The empty input of a time request.</summary>
public sealed class SyncTimeAPIInput : NimbaAPIInput;
