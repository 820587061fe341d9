namespace NimbaClient;

/// <summary>How a game event is scored.</summary>
public sealed class CurrentEventConfigRuleInfo
{
    public string? type;
    public string? message;
}
