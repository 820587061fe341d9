/*
 * Gives the game static methods that each build an operation and an input and pass them to Send,
 * which runs the request and its callbacks. Login and ChangeUT first fetch the device info and
 * then continue in their AfterFetchDeviceInfo counterparts; both finish in Reload, which refreshes
 * the user and the configuration. SetClientName has to be called before these, and AttributeWith
 * before a login that should carry attribution.
 */
using NimbaDeviceInfo;
using NimbaNetwork;

namespace NimbaClient;

/// <summary>The backend's operations. A reply updates the caches it concerns before the caller hears of it.</summary>
public static partial class Client
{
    private static NimbaUserInfoCache Users => NimbaUserInfoCache.Instance;

    /// <summary>
    /// Null until AttributeWith is called; a login then sends its attribution fields as null.
    /// </summary>
    private static readonly RunLocal<Func<ILoginAttribution>?> attribution = new();

    /// <summary>Where the login learns where the player came from; asked at each login.</summary>
    public static void AttributeWith(Func<ILoginAttribution> source) => attribution.Value = source;

    /// <summary>Must come before any request.</summary>
    public static void SetClientName(string? clientName) => NimbaAPIBaseHelper.ConfigAPIBaseInfo(
        new(ServerSettings.Backend.DevelopmentUrl, ServerSettings.Backend.ProductionUrl, clientName));

    public static void Login(RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail) =>
        NimbaDeviceCommonInfoFetcher.StartFetch(_ => LoginAfterFetchDeviceInfo(onSuccess, onFail));

    /// <summary>
    /// Calling this directly skips the device fetch that Login performs, so that must have been
    /// done already.
    /// </summary>
    public static void LoginAfterFetchDeviceInfo(RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail)
    {
        Log.Info("NimbaClient will login");
        // Asked once, so that the four attribution fields come from the same source object.
        var source = attribution.Value?.Invoke();
        var user = new LoginInputUserInfo
        {
            category = source?.UserCategory,
            media_source = source?.MediaSource,
            af_channel = source?.AFChannel,
            campaign_id = source?.CampaignID,
            custom_group = NimbaDeviceCommonInfoFetcher.UmengChannelString(),
        };
        Send(new LoginAPIOperation(), new LoginAPInput { action = "sign_in", user = user }, onSuccess, onFail,
            reply => Reload(reply, reply.utc_time));
    }

    public static void ChangeUT(string ut, RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail) =>
        NimbaDeviceCommonInfoFetcher.StartFetch(_ => ChangeUTAfterFetchDeviceInfo(ut, onSuccess, onFail));

    /// <summary>
    /// Uses the login operation with another action. The nested initializer sets ut on the user
    /// object that the input already holds instead of replacing it. Reload gets -1 here, where a
    /// login passes the reply's utc_time.
    /// </summary>
    public static void ChangeUTAfterFetchDeviceInfo(string ut, RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail) =>
        Send(new LoginAPIOperation(), new LoginAPInput { action = "modify_user_type", user = { ut = ut } }, onSuccess, onFail,
            reply => Reload(reply, serverTime: -1));

    public static void SyncTime(RequestSuccess<SyncTimeAPIOutput>? onSuccess, RequestFail? onFail) =>
        Send(new SyncTimeAPIOperation(), new SyncTimeAPIInput(), onSuccess, onFail);

    public static void GetUserData(
        RequestSuccess<GetUserDataAPIOutput>? onSuccess, RequestFail? onFail, bool checkOnly = false) =>
        Send(new GetUserDataAPIOperation(), new GetUserDataAPIInput(), onSuccess, onFail);

    /// <summary>
    /// Both fields are assigned, so a null argument replaces the name or email in the record
    /// instead of leaving it alone.
    /// </summary>
    public static void UpdateCurrentUserInfo(
        string? user_name, string? email, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail) =>
        UpdateCurrentUser(user => (user.user_name, user.email) = (user_name, email), onSuccess, onFail);

    public static void UpdateCurrentUserCustomGroup(
        string group, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail) =>
        UpdateCurrentUser(user => user.custom_group = group, onSuccess, onFail);

    public static void UpdateCurrentUserVIPState(
        int vipLevel, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail) =>
        UpdateCurrentUser(user => user.vip_user = vipLevel, onSuccess, onFail);

    // The cached record changes at once; a caller that wants the old value after a failure puts it back.
    private static void UpdateCurrentUser(
        Action<NimbaUser> change, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail)
    {
        var input = new UpdateCurrentUserAPIInput { action = "update_user" };
        // The change has to be applied before Send, since the request takes its content from this
        // input.
        change(input.user);
        Send(new UpdateCurrentUserAPIOperation(), input, onSuccess, onFail);
    }

    private static void Reload(LoginAPOutput reply, long serverTime)
    {
        Users.ReloadUser(reply.user, serverTime);
        NimbaConfigCache.Instance.ReloadConfig(reply.remote_config);
    }

    /// <summary>
    /// The one path to the network for this class. The initializer puts the operation and input
    /// into the API object that the request has already created. A null updateCaches means that no
    /// cache depends on the reply.
    /// </summary>
    private static void Send<Op, In, Out>(
        Op operation, In input, RequestSuccess<Out>? onSuccess, RequestFail? onFail, Action<Out>? updateCaches = null)
        where Op : NimbaAPIOperation, new()
        where In : NimbaAPIInput, new()
        where Out : class, new()
    {
        var request = new NimbaClientRequest<Op, In, Out> { API = { operation = operation, input = input } };
        request.Request(reply =>
        {
            // The caches come first so that onSuccess can read the new values from them; if this
            // step throws, onSuccess is not called.
            updateCaches?.Invoke(reply);
            onSuccess?.Invoke(reply);
        }, onFail);
    }
}
