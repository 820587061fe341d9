namespace NimbaNetwork;

/// <summary>Holds the base information that every backend request uses.</summary>
public static class NimbaAPIBaseHelper
{
    private static readonly RunLocal<NimbaAPIBaseInfo> current = new(() => default);

    public static string? nimba_domain_development => current.Value.nimba_domain_development;
    public static string? nimba_domain_production => current.Value.nimba_domain_production;
    public static string? nimba_client_name => current.Value.nimba_client_name;

    /// <summary>The base address for this kind of build.</summary>
    public static string Domain => (App.IsDevelopment ? nimba_domain_development : nimba_domain_production) ?? "";

    public static void ConfigAPIBaseInfo(NimbaAPIBaseInfo info) => current.Value = info;
}
