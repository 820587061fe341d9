namespace NimbaClient;

/// <summary>Signs in, or changes the user's type.</summary>
public sealed class LoginAPIOperation() : UserOperation(Post, "/user/");
