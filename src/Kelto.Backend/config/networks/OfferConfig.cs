/*
 * Describes one entry of NimbaOwConfig.offerwall_list; enable is false unless set.
 */
namespace NimbaClient;

/// <summary>One offer wall.</summary>
public sealed class OfferConfig
{
    public string? app_id;
    public string? client_secret;
    public bool enable;
}
