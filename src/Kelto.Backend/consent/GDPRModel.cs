namespace Caldren.GDPR;

/// <summary>The consent dialog's configuration.</summary>
public sealed class GDPRModel
{
    public string? privacy_url;
}
