using NimbaNetwork;

namespace NimbaClient;

/// <summary>The coins that the game offered for the video.</summary>
public sealed class WatchVideoAPIInput : NimbaAPIInput
{
    public int game_reward;
}
