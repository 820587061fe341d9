namespace NimbaClient;

/// <summary>Asks for what the backend has stored for the player.</summary>
public sealed class GetUserDataAPIOperation() : UserOperation(Get, "/vlo/user/user_data/");
