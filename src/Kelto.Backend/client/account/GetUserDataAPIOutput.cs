using NimbaNetwork;

namespace NimbaClient;

/// <summary>What the backend has stored for the player.</summary>
public sealed class GetUserDataAPIOutput : NimbaAPIOutput
{
    public int store_ui_param_index;
    public Dictionary<string, KeltoStoreDelivery>? DailyDelivery;
}
