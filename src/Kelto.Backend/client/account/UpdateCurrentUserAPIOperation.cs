namespace NimbaClient;

/// <summary>Stores changes to the user.</summary>
public sealed class UpdateCurrentUserAPIOperation() : UserOperation(Post, "/user/");
