namespace NimbaClient;

/// <summary>A game event's rule and season.</summary>
public sealed class EventCurrentEventConfigInfo
{
    public CurrentEventConfigRuleInfo? rule;
    public CurrentEventConfigSeasonInfo? season;
}
