namespace NimbaClient;

/// <summary>Reports changes to the coin balance.</summary>
public sealed class UpdateUserCoinsAPIOperation() : UserOperation(Post, "/user/");
