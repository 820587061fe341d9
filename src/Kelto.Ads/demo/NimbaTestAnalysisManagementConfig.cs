namespace NimbaAdsDemo;

/// <summary>A sample file's settings for its whole format.</summary>
public class NimbaTestAnalysisManagementConfig
{
    public int cap_reset_interval;
}
