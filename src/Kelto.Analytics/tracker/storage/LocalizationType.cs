namespace VexEventSystem;

/// <summary>Kinds of storage on the device. The tracker uses the preferences alone.</summary>
public enum LocalizationType
{
    PlayerPrefbs = 0,
    LocalFiled = 1,
    SQLite = 2,
}
