namespace NimbaClient;

/// <summary>The backend's record of this installation's user.</summary>
public sealed class NimbaUser
{
    /// <summary>None until the first login.</summary>
    public string? user_id;

    /// <summary>The name saved on the device; the one the player chose is <see cref="user_name"/>.</summary>
    public string? name;

    public string? user_name;
    public int coins;
    public string? country_code;
    public string? email;
    public string? device_token;

    /// <summary>The user type: "g", "m", "m2" or "l".</summary>
    public string? ut;

    public int first_signup_user;
    public string? custom_group;
    public int vip_user;
    public int timezone;
}
