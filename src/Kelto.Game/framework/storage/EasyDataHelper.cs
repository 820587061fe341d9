namespace GameUtil;

/// <summary>Owns the one file that holds the player's progress.</summary>
public class EasyDataHelper : Singleton<EasyDataHelper>
{
    private const string SaveFailedTip = "Base_Tip_Save_Failed";

    private readonly SaveFile _saveDatafile = new();
    private bool mHasToldOfFailure;

    public SaveFile GetSaveFileHelper() => _saveDatafile;

    /// <summary>
    /// A write that fails leaves the last save whole and is tried again at the next save. The player hears of it once,
    /// until a save succeeds again.
    /// </summary>
    public void SaveAllToFile()
    {
        var saved = _saveDatafile.Sync();
        if (!saved && !mHasToldOfFailure)
            KeltoMessageBoxManager.ShowLabelTips(Kit.Localize(SaveFailedTip));
        mHasToldOfFailure = !saved;
    }
}
