/*
 * Holds one user record in memory, backed by a JSON copy in Prefs, and passes changes on to four
 * sets of observers. A whole record comes in through ReloadUser, called directly or by the two
 * message handlers, which get messages only once registered; it swaps the record, stores it and
 * then notifies. UpdateCoinsInfo changes just the coin count. At creation and after a deletion,
 * findLocalUser builds the record.
 */
using NimbaDeviceInfo;
using NimbaMessageBus;
using NimbaNetwork;

namespace NimbaClient;

/// <summary>Keeps the current backend user across runs and tells observers when it changes.</summary>
public sealed class NimbaUserInfoCache : Singleton<NimbaUserInfoCache>
{
    public const string NimbaMessageSetUser = "set_user";
    public const string NimbaMessageUserCardClaimed = "user_card_claimed";

    private const string SavedUserKey = "unity_local_user_info";

    private Action? userFirstLoadedObservers;
    private Action? userReLoadedObservers;
    private Action? coinsChangedObservers;
    private Action? userClaimCardObservers;

    /// <summary>Changes made to its fields are not saved, and the next reload replaces it whole.</summary>
    public NimbaUser CurrentUser { get; private set; } = findLocalUser();

    /// <summary>
    /// Stays at -1 until ReloadUser first gets a positive time; later times leave it as it is.
    /// </summary>
    public long ServerTimeUponFirstLogin { get; private set; } = -1;

    public bool is_login => ServerTimeUponFirstLogin > 0;

    public void ReloadUser(NimbaUser? user, long serverTime)
    {
        // Comes before the user is checked, so a server time counts even when there is no user id.
        // The message handlers pass -1, which cannot mark a login.
        if (serverTime > 0 && ServerTimeUponFirstLogin < 0)
            ServerTimeUponFirstLogin = serverTime;
        if (string.IsNullOrEmpty(user?.user_id))
            return;

        // Read before the swap, since both decide below who is notified: coins going from 40 to 55
        // call the coin observers, 40 to 40 does not.
        var (oldId, oldCoins) = (CurrentUser.user_id, CurrentUser.coins);
        CurrentUser = user;
        saveUserInfo(user);
        // An empty old id means that no user was known until now. These observers run before the
        // reload ones, and both already find the new record in CurrentUser.
        if (string.IsNullOrEmpty(oldId))
            userFirstLoadedObservers?.Invoke();
        userReLoadedObservers?.Invoke();
        if (user.coins != oldCoins)
            coinsChangedObservers?.Invoke();
    }

    public void UpdateCoinsInfo(NimbaUser? user)
    {
        if (user is null || user.coins == CurrentUser.coins)
            return;
        CurrentUser.coins = user.coins;
        coinsChangedObservers?.Invoke();
    }

    public void DeleteUserFromDevice()
    {
        Prefs.DeleteKey(SavedUserKey);
        Prefs.Save();
        NimbaDeviceCommonInfoFetcher.DeleteUserFromDevice();
        // Has to follow the deletion of the key, or the old record would be read back in.
        CurrentUser = findLocalUser();
    }

    public void RegisterAsAnObserveToReceiveNativeUser()
    {
        MessageConnectClient.Instance.AddMessageReceiver(NimbaMessageSetUser, setUser);
        MessageConnectClient.Instance.AddMessageReceiver(NimbaMessageUserCardClaimed, userCardClaimed);
    }

    public string setUser(string? userJson)
    {
        Log.Info("Did Set User " + Secrets.Mask(userJson));
        ReloadUser(BackendJson.Read<NimbaUser>(userJson), -1);
        return MessageConnectClient.Complete;
    }

    public string userCardClaimed(string? userJson)
    {
        Log.Info("Did Claim card, User " + Secrets.Mask(userJson));
        if (BackendJson.Read<NimbaUser>(userJson) is { } user)
        {
            // Comes before the card observers, so that they find the new record in CurrentUser if
            // it has an id.
            ReloadUser(user, -1);
            userClaimCardObservers?.Invoke();
        }
        return MessageConnectClient.Complete;
    }

    public void AddUserFirstLoadedObserver(Action observer) => userFirstLoadedObservers += observer;
    public void RemoveUserFirstLoadedObserver(Action observer) => userFirstLoadedObservers -= observer;
    public void AddUserReLoadedObservers(Action observer) => userReLoadedObservers += observer;
    public void RemoveUserReLoadedObservers(Action observer) => userReLoadedObservers -= observer;
    public void AddCoinsChangedObserver(Action observer) => coinsChangedObservers += observer;
    public void RemoveCoinsChangedObserver(Action observer) => coinsChangedObservers -= observer;
    public void AddUserClaimCardObservers(Action observer) => userClaimCardObservers += observer;
    public void RemoveUserClaimCardObservers(Action observer) => userClaimCardObservers -= observer;

    private static NimbaUser findLocalUser()
    {
        // Without a readable saved record the user starts with a country code and no id, so the
        // next reload counts as the first.
        var user = fetchLocalSavedUser() ?? new() { country_code = NimbaDeviceCommonInfoFetcher.CountryCode() };
        if (string.IsNullOrEmpty(user.name))
            user.name = NimbaDeviceCommonInfoFetcher.DeviceSavedUserName();
        return user;
    }

    private static NimbaUser? fetchLocalSavedUser() => BackendJson.Read<NimbaUser>(
        Prefs.GetString(SavedUserKey), error => Log.Warning("deserilize local user info exception " + error));

    private static void saveUserInfo(NimbaUser user) => Prefs.SetString(SavedUserKey, BackendJson.Write(user));
}
