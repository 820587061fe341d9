namespace VexEventSystem;

/// <summary>The tracker's HTTP limits and methods; times are in seconds.</summary>
public static class VexEventNetworkConst
{
    public const int MaxConnectionPerServer = 5;
    public const int RequestTimeout = 30;
    public const int ConnectionTimeout = 10;
    public const string POST = "POST";
    public const string GET = "GET";
}
