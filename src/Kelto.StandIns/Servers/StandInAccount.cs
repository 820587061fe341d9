using NimbaClient;

namespace Kelto.StandIns;

/// <summary>What the stand-in backend knows of its one player.</summary>
internal sealed class StandInAccount
{
    public NimbaUser User { get; set; } = new();
    public List<NimbaWalletCardItem> Cards { get; set; } = [];
    public EventUserRecordInfo? BestScore { get; set; }
}
