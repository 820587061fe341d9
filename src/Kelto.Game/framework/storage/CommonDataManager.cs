namespace GameUtil;

/// <summary>Typed preferences that are common to all scenes, written through to storage.</summary>
public class CommonDataManager : Singleton<CommonDataManager>
{
    private readonly IDataSaver mDataSaver = new PlayPrefsSaver();

    public void SaveValue<T>(string key, T value) => mDataSaver.Save(key, value, isCommonData: true);

    public T GetValue<T>(string key, T defaultValue) => mDataSaver.GetValue(key, defaultValue, isCommonData: true);
}
