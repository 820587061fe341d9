using NimbaNetwork;

namespace NimbaClient;

/// <summary>The user as the backend now has it.</summary>
public sealed class UpdateCurrentUserAPIOutput : NimbaAPIOutput
{
    public NimbaUser? user;
}
