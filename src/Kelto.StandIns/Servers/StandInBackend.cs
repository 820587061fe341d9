/*
 * Plays the game's backend over HTTP for a single player. Answer is the entrance: it cuts the path
 * down to a route, sends a GET to AnswerGet, and checks the signature of anything else before
 * AnswerPost. With parses the body into the type that the handler wants, and the handler changes
 * the one cached Account. Answer writes that account to Prefs before it replies.
 */
using System.Net;
using System.Text.Json.Nodes;
using NimbaClient;
using NimbaFoundation;
using NimbaNetwork;

namespace Kelto.StandIns;

/// <summary>Stands in for the backend, with one player, whom it keeps among the preferences in the data folder.</summary>
public sealed partial class StandInBackend(string signingSalt)
{
    private const string AccountKey = "stand_in_backend_account";

    private static readonly HttpReply NotFound = HttpReply.Answer(HttpStatusCode.NotFound);

    private static long Now => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// Read from Prefs on first use and then kept, so the handlers all change the same object. A
    /// new account is used if Read gives null.
    /// </summary>
    private StandInAccount Account => field ??= BackendJson.Read<StandInAccount>(Prefs.GetString(AccountKey)) ?? new();

    private NimbaUser User => Account.User;

    public HttpReply Answer(HttpCall call)
    {
        var path = call.Uri.AbsolutePath;
        // Drops the last segment: "/vlo/user/user_data/42" becomes "/vlo/user/user_data/". A path
        // that ends in a slash stays whole.
        var route = path[..(path.LastIndexOf('/') + 1)];
        if (call.Method == HttpMethod.Get)
            return AnswerGet(route, call.Uri);

        var body = call.Body ?? "";
        // The access key must be the entire query, so a further parameter fails the check too. It
        // is the MD5 of the body followed by the MD5 of the salt, and a missing body is signed as
        // empty text.
        if (call.Uri.Query != "?accesskey=" + StringUtils.Md5Sum(body + StringUtils.Md5Sum(signingSalt)))
            return HttpReply.Answer(HttpStatusCode.Forbidden, "bad signature");

        var reply = AnswerPost(route, body);
        // Done for each correctly signed request, including those answered with NotFound or
        // BadRequest.
        Prefs.SetString(AccountKey, BackendJson.Write(Account));
        return reply;
    }

    private static HttpReply Ok(object reply) => HttpReply.Ok(BackendJson.Write(reply));

    /// <summary>
    /// The handler runs only if the body yields an object, so its input is never null.
    /// </summary>
    private static HttpReply With<T>(string body, Func<T, HttpReply> answer) where T : class =>
        BackendJson.Read<T>(body) is { } input ? answer(input) : HttpReply.Answer(HttpStatusCode.BadRequest);

    private HttpReply AnswerGet(string route, Uri uri) => route switch
    {
        "/vlo/sync_time/" => Ok(new SyncTimeAPIOutput { utc_time = Now }),
        "/vlo/user/user_data/" => Ok(new GetUserDataAPIOutput { DailyDelivery = [] }),
        "/vlo/game_event/event_feeds/" => Ok(new EventFeedsAPIOutput { current_event = Campaign() }),
        "/vlo/game_event/specific_event/" when AsksForCampaign(uri) => Ok(Campaign()),
        "/vlo/game_event/leader_board/" when AsksForCampaign(uri) => Ok(LeaderBoard()),
        _ => NotFound,
    };

    /// <summary>
    /// An unknown route gives NotFound. Refreshing the wallet needs no input, so its body is not
    /// parsed.
    /// </summary>
    private HttpReply AnswerPost(string route, string body) => route switch
    {
        "/user/" => With<UserRequest>(body, AnswerUser),
        "/coins/cost/" => With<DeductCoinsAPIInput>(body, Deduct),
        "/bonus/video_bonus/" => With<WatchVideoAPIInput>(body, PayForVideo),
        "/vlo/game_event/update_score/" => With<EventUpdateScoreAPInput>(body, Score),
        "/wallet/refresh_status/" => RefreshWallet(),
        "/wallet/claim_card/" => With<NimbaRedeemCardInput>(body, ClaimCard),
        "/wallet/get_code/" => With<NimbaWalletCardCodeInput>(body, RevealCode),
        _ => NotFound,
    };

    private HttpReply AnswerUser(UserRequest request)
    {
        switch (request)
        {
            // The patterns also demand the part that the action needs: a sign_in without a user
            // reaches the default and gets BadRequest.
            case { action: "sign_in", user: { } sent }:
                // Has to be worked out before the next line assigns an id. Later sign-ins find the
                // id in place, keep it and report 0.
                User.first_signup_user = User.user_id is null ? 1 : 0;
                User.user_id ??= $"kelto_{Dice.Range(100_000, 1_000_000)}";
                User.ut ??= "g";
                (User.name, User.country_code, User.timezone) = (sent.name, sent.country_code, sent.timezone);
                User.custom_group = sent.custom_group;
                return LoginReply();
            case { action: "modify_user_type", user: { } sent }:
                User.ut = sent.ut;
                return LoginReply();
            case { action: "update_user", user: { } sent }:
                (User.user_name, User.email) = (sent.user_name, sent.email);
                (User.custom_group, User.vip_user) = (sent.custom_group, sent.vip_user);
                return Ok(new UpdateCurrentUserAPIOutput { user = User });
            case { action: "update_coins_count", change_list: { } changes }:
                // The changes are summed before AddCoins clamps. From 10 coins, -20 and +15 give
                // 5; applied one by one they would stop at 0 and end at 15.
                AddCoins(changes.Sum(change => change.coins_count_change));
                return Ok(new UpdateUserCoinsAPIOutput { user = User });
            default:
                return HttpReply.Answer(HttpStatusCode.BadRequest);
        }
    }

    /// <summary>
    /// The shipped config is parsed so that it goes into the reply as a JSON object, not as quoted
    /// text.
    /// </summary>
    private HttpReply LoginReply() => Ok(new
    {
        user = User,
        remote_config = BackendJson.Read<JsonObject>(Content.LoadText(NimbaConfigCache.ShippedConfigPath)),
        utc_time = Now,
    });

    /// <summary>
    /// One shape serves each action, so the parts that an action does not send are null.
    /// </summary>
    private sealed record UserRequest(string? action, NimbaUser? user, List<NimbaUserCoinsChangeItem>? change_list);
}
