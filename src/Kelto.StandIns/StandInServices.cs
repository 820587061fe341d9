namespace Kelto.StandIns;

/// <summary>Provides the current run with our own stand-in for everything outside the game.</summary>
public static class StandInServices
{
    public static void Install()
    {
        OnlineStandIns.Install();
        Ads.StandInAdNetworks.Install();
    }
}
