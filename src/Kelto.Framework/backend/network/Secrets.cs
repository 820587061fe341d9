using System.Text.RegularExpressions;

namespace NimbaNetwork;

/// <summary>Keeps keys, tokens and signatures out of log lines.</summary>
public static partial class Secrets
{
    public const string Hidden = "***";

    /// <summary>The most of a text that a log line carries.</summary>
    public const int LoggedLength = 4096;

    public static string Mask(string? text) => SecretValue().Replace(text ?? "", Hidden);

    /// <summary>A text's start, as much of it as a log line carries, with its secrets hidden.</summary>
    public static string ForLog(string? text) => Mask(Clip(text));

    /// <summary>The start of a long text, and how long it was.</summary>
    public static string Clip(string? text) => text is { Length: > LoggedLength }
        ? $"{text[..LoggedLength]}… ({text.Length} characters)"
        : text ?? "";

    // A signature beside the body it signs would give the short salt away, so it is hidden too.
    [GeneratedRegex("""
        (?<="(api_key|client_secret|token|device_token|claim_code|FacebookId|AppsFlyerKey|UmengAppKey)"\s*:\s*")(\\.|[^"\\])+
        |(?<=accesskey=)\w+
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex SecretValue();
}
