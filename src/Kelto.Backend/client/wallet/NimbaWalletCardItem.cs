namespace NimbaClient;

/// <summary>A claimed card. Its time stamp identifies it.</summary>
public class NimbaWalletCardItem
{
    public string? currency;
    public string? worth;
    public string? card_type;
    public int card_timestamp;
    public int cool_down_remain_time;
    public string? status;
    public string? claim_code;

    public NimbaWalletCardItem Copy() => (NimbaWalletCardItem)MemberwiseClone();
}
