using NimbaNetwork;

namespace NimbaClient;

/// <summary>A list of changes to the coin balance.</summary>
public sealed class UpdateUserCoinsAPIInput : NimbaAPIInput
{
    public string? action;
    public List<NimbaUserCoinsChangeItem> change_list = [];
}
