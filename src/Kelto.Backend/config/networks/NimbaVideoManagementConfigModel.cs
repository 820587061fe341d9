namespace NimbaClient;

/// <summary>Settings that hold for all networks of a format.</summary>
public class NimbaVideoManagementConfigModel
{
    public int platform_cache_count;
    public int cap_reset_interval;
}
