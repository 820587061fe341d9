namespace KeltoGameData;

/// <summary>Short ways to read the loaded state. Changes go through <see cref="KeltoUserDataController"/>.</summary>
public static class PlayerState
{
    public static KeltoUserCommonDataModel Account => KeltoUserDataController.Instance.GetUserCommonData();

    /// <summary>The current market's models. A market switch replaces them, so do not keep the result.</summary>
    public static KeltoUserDataModel Market => KeltoUserDataController.Instance.GetUserData();

    public static KeltoGameDataHelper Tables => KeltoGameDataController.Instance.GetGameData();
}
