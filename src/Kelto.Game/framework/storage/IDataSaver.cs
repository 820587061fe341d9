namespace GameUtil;

/// <summary>A typed store whose keys are either common to all scenes or belong to the active one.</summary>
public interface IDataSaver
{
    void Save<T>(string key, T value, bool isCommonData);

    void SaveToCache<T>(string key, T value, bool isCommonData);

    T GetValue<T>(string key, T defaultValue, bool isCommonData);

    void SaveAllToDisk();
}
