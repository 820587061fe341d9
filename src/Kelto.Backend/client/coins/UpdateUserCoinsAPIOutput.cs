using NimbaNetwork;

namespace NimbaClient;

/// <summary>The user with the new balance.</summary>
public sealed class UpdateUserCoinsAPIOutput : NimbaAPIOutput
{
    public NimbaUser? user;
}
