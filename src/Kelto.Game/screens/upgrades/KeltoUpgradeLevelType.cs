namespace KeltoView;

/// <summary>How many levels one press of the upgrade button buys.</summary>
public enum KeltoUpgradeLevelType
{
    LV1,
    LV10,
    LV50,
    LVMAX,
}
