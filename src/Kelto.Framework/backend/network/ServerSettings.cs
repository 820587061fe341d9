/*
 * Reads the addresses and shared secrets of the backend and the collector from App.Settings. Each
 * is built on first use and then kept for the run, so a bad setting surfaces as a
 * SettingsException when the property is first read. An address that is not set falls back to a
 * local host name, and a secret may be left out only when neither address is set.
 */
using System.Security.Cryptography;

namespace NimbaNetwork;

/// <summary>Where one of our servers is and the secret shared with it. Without an address it is served in this process.</summary>
public sealed class ServerSettings
{
    public const string LocalBackendHost = "backend" + Http.LocalDomain;
    public const string LocalCollectorHost = "collector" + Http.LocalDomain;

    private const int PayloadKeyLength = 16;

    private static readonly RunLocal<ServerSettings> backend = new(() => new("backend", "signingSalt", LocalBackendHost));
    private static readonly RunLocal<ServerSettings> collector = new(ReadCollector);

    private ServerSettings(string section, string secretName, string localHost)
    {
        var development = ReadAddress($"{section}.developmentUrl");
        var production = ReadAddress($"{section}.productionUrl");
        var secret = App.Settings.Get($"{section}.{secretName}");
        // One address is enough to demand the secret, since a remote server could not know one
        // generated here.
        if (string.IsNullOrEmpty(secret) && (development ?? production) is not null)
            throw new SettingsException($"The setting {section}.{secretName} is needed when {section} has an address.");

        // Each address falls back by itself: with only productionUrl set, development still uses
        // the local host.
        DevelopmentUrl = development ?? $"http://{localHost}:8010";
        ProductionUrl = production ?? $"https://{localHost}";
        // Within one process, any secret that both ends can read will do.
        Secret = string.IsNullOrEmpty(secret) ? RandomNumberGenerator.GetHexString(PayloadKeyLength) : secret;
    }

    public static ServerSettings Backend => backend.Value;
    public static ServerSettings Collector => collector.Value;

    public string DevelopmentUrl { get; }
    public string ProductionUrl { get; }
    public string Url => App.IsDevelopment ? DevelopmentUrl : ProductionUrl;

    /// <summary>The backend's signing salt or the collector's payload key.</summary>
    public string Secret { get; }

    private static ServerSettings ReadCollector()
    {
        var settings = new ServerSettings("collector", "payloadKey", LocalCollectorHost);
        // A generated secret passes too, being 16 hexadecimal digits.
        return settings.Secret.Length == PayloadKeyLength && settings.Secret.All(char.IsAsciiLetterOrDigit)
            ? settings
            : throw new SettingsException($"The setting collector.payloadKey must be {PayloadKeyLength} letters and digits.");
    }

    private static string? ReadAddress(string name)
    {
        var text = App.Settings.Get(name);
        if (string.IsNullOrEmpty(text))
            return null;
        // Trailing slashes are cut, so a path ending in "/api/" ends in "/api" and callers can
        // append a route that starts with a slash.
        return Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? uri.AbsoluteUri.TrimEnd('/')
            : throw new SettingsException($"The setting {name} must be an http or https address without a query.");
    }
}
