using NimbaNetwork;

namespace NimbaClient;

/// <summary>The empty input of a leaderboard request; the ids are in the route.</summary>
public sealed class LeaderBoardAPInput : NimbaAPIInput;
