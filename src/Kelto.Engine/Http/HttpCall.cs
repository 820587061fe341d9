namespace Kelto.Engine;

/// <summary>What is sent to a server. The body travels as UTF-8.</summary>
public sealed record HttpCall(HttpMethod Method, Uri Uri, IReadOnlyDictionary<string, string> Headers, string? Body = null);
