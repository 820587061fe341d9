using KeltoRoot;

namespace Kelto.Tests.Core;

/// <summary>Runs the player state with its timers but without any screen, so that only the test changes it.</summary>
internal sealed class StateHost : HeadlessHost
{
    public StateHost(PreparedSave? save = null, TimeSpan away = default) : base(KeltoApp.AddTemplates)
    {
        save?.Write(away);
        Load();
    }

    public static KeltoUserDataController Player => KeltoUserDataController.Instance;

    public static KeltoBuffDataController Buffs => KeltoBuffDataController.Instance;

    public static KeltoOfflineTimeController Away => KeltoOfflineTimeController.Instance;

    public override void Relaunch(TimeSpan away = default)
    {
        base.Relaunch(away);
        Load();
    }

    /// <summary>A pause and the return from it, as the game's controller and the main view handle them.</summary>
    public void StayAway(int seconds)
    {
        Player.Offline();
        Minimise(TimeSpan.FromSeconds(seconds));
        Away.SettlePause();
    }

    public static void SwitchTo(int market)
    {
        PlayerState.Market.ManagerDataModel.StopAllManagerSkillCorutine();
        Player.ChangeMarketIndex(market);
        KeltoGameDataController.Instance.ReinitUserData();
    }

    private void Load()
    {
        KeltoGameDataController.Instance.Init(KeltoPropsSystemController.Instance.Init, failure => Assert.Fail(failure.Detail));
        Play.RunUntilSaveIsRead(this);
    }
}
