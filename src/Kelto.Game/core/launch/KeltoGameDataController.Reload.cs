namespace KeltoGameData;

public partial class KeltoGameDataController
{
    /// <summary>Loads the market that <see cref="KeltoUserDataController.ChangeMarketIndex"/> has made current.</summary>
    public void ReinitUserData()
    {
        mGameData.ReInit();
        KeltoUserDataController.Instance.ReinitUserData();
        KeltoAreaResLoadHelper.Instance.Init(PlayerState.Account.CurrentIndex);
        KeltoCityResLoadHelper.Instance.Init(PlayerState.Account.CurrentIndex);
        PlayerState.Market.ManagerDataModel.InitAllManagerSkillEffect(this);
        mGameData.InitManagerData();
    }

    /// <summary>Puts the managers that a prestige has dismissed up for hire again.</summary>
    public void DoPrestige()
    {
        mGameData.ReInit();
        mGameData.InitManagerData();
    }
}
