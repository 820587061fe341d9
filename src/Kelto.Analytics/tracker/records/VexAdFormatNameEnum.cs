namespace VexEventSystem;

/// <summary>Ad formats, as the collector names them.</summary>
public enum VexAdFormatNameEnum
{
    native = 0,
    video = 1,
    interstitials = 2,
    banner = 3,
}
