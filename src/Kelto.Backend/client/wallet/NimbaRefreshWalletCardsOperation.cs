namespace NimbaClient;

/// <summary>Asks for the cards on offer and those in the wallet.</summary>
public sealed class NimbaRefreshWalletCardsOperation() : UserOperation(Post, "/wallet/refresh_status/", withoutId: "");
