/*
 * Joins the configured host, "/v2" and the route at each read of Uri, so a route must begin with
 * its own slash.
 */
using NimbaNetwork;

namespace VexEventSystem;

/// <summary>One of the collector's routes.</summary>
public abstract class VexEventApiOperation(string route, string method = VexEventNetworkConst.POST)
{
    public string route { get; } = route;
    public string method { get; } = method;
    public string host => ServerSettings.Collector.Url;
    public Uri Uri => new($"{host}/v2{route}");

    public override string ToString() => $"[{method}]:{Uri}";
}
