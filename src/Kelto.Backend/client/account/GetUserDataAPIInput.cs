using NimbaNetwork;

namespace NimbaClient;

/// <summary>The empty input of a player-data request.</summary>
public sealed class GetUserDataAPIInput : NimbaAPIInput;
