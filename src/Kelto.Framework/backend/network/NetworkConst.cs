namespace NimbaNetwork;

/// <summary>The backend client's HTTP limits; times are in seconds.</summary>
public static class NetworkConst
{
    public const byte MaxConnectionPerServer = 3;
    public const int RequestTimeout = 10;
    public const int ConnectionTimeout = 10;
}
