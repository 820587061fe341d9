namespace NimbaNetwork;

/// <summary>The backend's two base addresses, without a trailing slash, and the name this client goes by.</summary>
public readonly record struct NimbaAPIBaseInfo(
    string? nimba_domain_development, string? nimba_domain_production, string? nimba_client_name);
