namespace NimbaClient;

/// <summary>The card, now with its claim code.</summary>
public sealed class NimbaWalletCardCodeOutput : NimbaWalletCardItem;
