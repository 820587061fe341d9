namespace NimbaNetwork;

/// <summary>The method and route of one backend call. The route begins with a slash and may carry a query.</summary>
public abstract class NimbaAPIOperation(string method, string route)
{
    public const string Post = "POST";
    public const string Get = "GET";

    public string route { get; protected set; } = route;
    public string method { get; } = method;
}
