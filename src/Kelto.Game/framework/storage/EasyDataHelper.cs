namespace GameUtil;

/// <summary>Owns the one file that holds the player's progress.</summary>
public class EasyDataHelper : Singleton<EasyDataHelper>
{
    private readonly SaveFile _saveDatafile = new();

    public SaveFile GetSaveFileHelper() => _saveDatafile;

    public void SaveAllToFile() => _saveDatafile.Sync();
}
