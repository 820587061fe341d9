namespace VexEventSystem;

/// <summary>The tracker's and the attribution manager's access to values kept on the device.</summary>
public sealed class LocalizationHelper : Singleton<LocalizationHelper>
{
    private readonly LocalizationPrefs _localization = new();

    public T Get<T>(string key, T defaultValue) => _localization.Get(key, defaultValue);

    public void Save(string key, string value) => _localization.Save(key, value);
}
