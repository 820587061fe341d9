namespace KeltoGameData;

/// <summary>Owns the account-wide model and the current market's models: loads, reloads and saves them.</summary>
public sealed class KeltoUserDataHelper
{
    public KeltoUserCommonDataModel UserCommonDataModel { get; private set; } = null!;

    public KeltoUserDataModel UserDataModel { get; private set; } = null!;

    public void Init()
    {
        EasyDataHelper.Instance.GetSaveFileHelper().KeepReadableGeneration(ReadEveryModel);
        InitUserCommanData();
        InitUserData(UserCommonDataModel.CurrentIndex, false);
        InitOldGuideData();

        // Last, so that away income was credited at the rate saved when the player left.
        KeltoGameDataCalculater.CalculateIdleCash();
    }

    public void InitUserCommanData()
    {
        UserCommonDataModel = new KeltoUserCommonDataModel();
        KeltoBuffDataController.Instance.Init();
        KeltoRewardTaskController.Instance.Init();
    }

    public void InitUserData(int index, bool isChangeMarket)
    {
        if (!UserCommonDataModel.BaseDataList.ContainsKey(index))
            UserCommonDataModel.AddMarket(index);
        InitAreaAndCash(index);
        UserDataModel = new KeltoUserDataModel(UserCommonDataModel.CurrentIndex);

        KeltoOfflineTimeController.Instance.InitCurrentIndexOfflineTime(isChangeMarket);
        if (!isChangeMarket)
            KeltoOfflineTimeController.Instance.InitOtherOfflineTime();
    }

    public void InitAreaAndCash(int index)
    {
        UserCommonDataModel.AreaIndex = UserCommonDataModel.BaseDataList[index].AreaIndex;
        UserCommonDataModel.OpenArea(UserCommonDataModel.AreaIndex);
    }

    public void InitOldGuideData() => OldGuideMigration.Run(UserCommonDataModel, UserDataModel.GuideDataModel);

    public void ReinitUserData()
    {
        InitUserData(UserCommonDataModel.CurrentIndex, true);
        KeltoGameDataCalculater.CalculateIdleCash();
    }

    public void Save()
    {
        SaveUserCommanData();
        SaveUserData();

        // Spent skill points and the skills they bought must reach storage together.
        KeltoBuffDataController.Instance.Save();
    }

    /// <summary>Puts every model into the save file, without writing it, and tells whether storage lacks any of that.</summary>
    public bool HasUnsavedChanges()
    {
        SaveUserCommanData();
        SaveUserData();
        KeltoBuffDataController.Instance.GetBuffCommonData().Save();
        return EasyDataHelper.Instance.GetSaveFileHelper().HasChanges;
    }

    public void SaveUserCommanData() => UserCommonDataModel.Save();

    public void SaveUserData()
    {
        foreach (var model in UserDataModel.Models)
            model.Save();
    }

    public void DoPrestige()
    {
        foreach (var model in UserDataModel.Models)
            model.Prestige();
    }

    public void CalculateIdleCash() => KeltoGameDataCalculater.CalculateIdleCash();

    // Reads what loading and later market switches read, before anything starts on it, so that a value of another type
    // is met while the generation holding it can still be set aside whole.
    private void ReadEveryModel()
    {
        UserCommonDataModel = new KeltoUserCommonDataModel();
        _ = new KeltoBuffCommonDataModle();
        foreach (var market in UserCommonDataModel.BaseDataList.Keys.Append(UserCommonDataModel.CurrentIndex))
            _ = new KeltoUserDataModel(market);
    }
}
