using NimbaNetwork;

namespace NimbaClient;

/// <summary>How many coins to spend, and on what.</summary>
public sealed class DeductCoinsAPIInput : NimbaAPIInput
{
    public long cost_coins;
    public string? reason;
}
