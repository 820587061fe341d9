using System.Text.RegularExpressions;

namespace NimbaNetwork;

/// <summary>Keeps keys, tokens and signatures out of log lines.</summary>
public static partial class Secrets
{
    public const string Hidden = "***";

    public static string Mask(string? text) => SecretValue().Replace(text ?? "", Hidden);

    // A signature beside the body it signs would give the short salt away, so it is hidden too.
    [GeneratedRegex("""
        (?<="(api_key|client_secret|token|device_token|claim_code|FacebookId|AppsFlyerKey|UmengAppKey)"\s*:\s*")(\\.|[^"\\])+
        |(?<=accesskey=)\w+
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex SecretValue();
}
