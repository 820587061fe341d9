namespace NimbaClient;

/// <summary>Trades coins for a card.</summary>
public sealed class NimbaRedeemCardOperation() : UserOperation(Post, "/wallet/claim_card/", withoutId: "");
