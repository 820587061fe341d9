namespace NimbaClient;

/// <summary>Where the player came from, as the login reports it. The attribution, above the backend, knows.</summary>
public interface ILoginAttribution
{
    string UserCategory { get; }
    string MediaSource { get; }
    string AFChannel { get; }
    string CampaignID { get; }
}
