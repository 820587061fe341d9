using NimbaNetwork;

namespace NimbaClient;

/// <summary>The user after spending, or why the backend refused.</summary>
public sealed class DeductCoinsAPIOutput : NimbaAPIOutput
{
    public NimbaUser? user;
    public int error_code;
    public string? error_msg;
}
