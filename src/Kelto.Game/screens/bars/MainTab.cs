namespace KeltoView;

/// <summary>The tabs of the bottom bar, from left to right.</summary>
public enum MainTab
{
    Store,
    Props,
    Boost,
    Managers,
    Map,
}
