/*
 * Reads the attribution service's JSON report into a record of strings. Read parses the text into
 * named members, and its local function Member turns each wanted one into text, with a fallback
 * for those missing.
 */
using System.Text.Json;
using NimbaNetwork;

namespace MonetizationAppsFlyer;

/// <summary>Where the attribution service says this installation came from.</summary>
public readonly record struct AppsFlyerConversionInfo(
    string UserCategory,
    string AFChannel,
    string CampaignID,
    string MediaSource,
    string AFSiteId,
    string Campaign,
    string IsFirstLaunch)
{
    public const string Organic = "Organic";

    /// <summary>Null when the text is not a JSON object.</summary>
    public static AppsFlyerConversionInfo? Read(string? text)
    {
        if (BackendJson.Read<Dictionary<string, JsonElement>>(text) is not { } members)
            return null;
        return new(Member("af_status", Organic), Member("af_channel"), Member("campaign_id"), Member("media_source"),
            Member("af_siteid"), Member("campaign"), Member("is_first_launch", "false"));

        // A missing name yields a default JsonElement, whose kind is Undefined, so it falls back
        // as JSON null does. Strings lose their quotes and other kinds keep their raw text: both
        // "true" and true give true, and 123 gives 123.
        string Member(string name, string absent = "") => members.GetValueOrDefault(name) switch
        {
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => absent,
            { ValueKind: JsonValueKind.String } value => value.ToString(),
            var value => value.GetRawText(),
        };
    }
}
