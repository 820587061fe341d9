namespace KeltoView;

/// <summary>What something is paid with, as far as its icon goes. Cash and skill points are the current area's.</summary>
public enum Currency
{
    Cash,
    Diamonds,
    SkillPoints,
    Video,
}
