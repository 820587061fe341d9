namespace VexEventSystem;

/// <summary>Typed values kept on the device.</summary>
public interface ILocalization
{
    T Get<T>(string key, T defaultValue);

    void Save<T>(string key, T value);
}
