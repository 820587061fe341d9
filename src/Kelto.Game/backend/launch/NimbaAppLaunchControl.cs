/*
 * Runs the login and passes its outcome on as events, which the scene switching listens to.
 * StartLaunch subscribes to the attribution change and then logs in; a confirmed change leads to
 * relogin. Both paths work on the cached user, but a relogin raises an event of its own and
 * reports failure just in the log.
 */
using MonetizationAppsFlyer;
using NimbaClient;
using NimbaNetwork;
using VexEventSystem;

namespace NimbaLaunch;

/// <summary>Logs the player in at start, and again whenever attribution changes their category. It never retries.</summary>
public sealed partial class NimbaAppLaunchControl : Singleton<NimbaAppLaunchControl>
{
    public event Action? ReLoginSuccessOnChannelChanged;
    public event Action? LoginSuccess;
    public event Action? LoginFailed;

    private static NimbaUser User => NimbaUserInfoCache.Instance.CurrentUser;

    public void StartLaunch(IAppTracker? tracker)
    {
        MonetizationAppsFlyerManager.Instance.UserCategoryChanged += AppFlyerCategoryDidConfirmed;
        login();
    }

    public void login() => Client.Login(_ =>
    {
        VexEventTracker.Instance.CommonData?.country_code = User.country_code;
        VexEventTracker.Instance.ConfigUserId(User.user_id);
        loginSucceed();
    }, _ => loginFailed());

    public void relogin()
    {
        Log.Info("will relogin");
        // Read before the request, since the login may change the cached user. With no cached
        // configuration, the old type counts as "g" and the first-signup mark as unset.
        var (oldType, wasFirstSignup) = NimbaConfigCache.Instance.RemoteConfig is null
            ? ("g", false)
            : (User.ut, User.first_signup_user == 1);
        Client.Login(_ =>
        {
            Log.Info("Relogin Success");
            // To the backend this is already a second login, but it is still the player's first day.
            if (wasFirstSignup)
                User.first_signup_user = 1;
            // A move from "g" to "m" is logged as "g->m"; an unchanged type logs nothing.
            if (oldType != User.ut)
                Nimba3LaunchEventHelper.Instance.LogUserModeChange(oldType, User.ut);
            // Raised even when the type stayed the same.
            ReLoginSuccessOnChannelChanged?.Invoke();
        }, error => Log.Info(Secrets.Mask("Relogin Fail: " + error)));
    }

    public void AppFlyerCategoryDidConfirmed(bool changed)
    {
        if (changed)
            relogin();
    }

    public void loginSucceed() => LoginSuccess?.Invoke();

    public void loginFailed() => LoginFailed?.Invoke();
}
