namespace NimbaClient;

/// <summary>Asks for a card's claim code.</summary>
public sealed class NimbaWalletCardCodeOperation() : UserOperation(Post, "/wallet/get_code/", withoutId: "");
