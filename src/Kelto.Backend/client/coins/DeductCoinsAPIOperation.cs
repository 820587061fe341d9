namespace NimbaClient;

/// <summary>Spends coins.</summary>
public sealed class DeductCoinsAPIOperation() : UserOperation(Post, "/coins/cost/");
