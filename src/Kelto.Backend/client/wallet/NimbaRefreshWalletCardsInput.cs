using NimbaNetwork;

namespace NimbaClient;

/// <summary>The empty input of a wallet refresh.</summary>
public sealed class NimbaRefreshWalletCardsInput : NimbaAPIInput;
