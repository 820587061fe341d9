/*
 * Runs the backend's weekly contest, which has a single contestant. Score keeps the best result in
 * Account.BestScore and LeaderBoard builds its rows from it. Answer saves the account after the
 * POST that carried a score, so nothing is saved here.
 */
using System.Globalization;
using System.Web;
using NimbaClient;

namespace Kelto.StandIns;

public partial class StandInBackend
{
    public const string CampaignId = "test_event";

    private const long Week = 7 * 24 * 60 * 60;

    private static readonly EventRewardDetailsInfo Prize = new() { reward_type = "coins", reward_detail = "100" };

    /// <summary>
    /// A query without event_id yields null, which does not match, and the request falls through to
    /// NotFound.
    /// </summary>
    private static bool AsksForCampaign(Uri uri) => HttpUtility.ParseQueryString(uri.Query)["event_id"] == CampaignId;

    /// <summary>
    /// The bounds are whole weeks counted from the Unix epoch. With Now at 1,000,000 the remainder
    /// is 395,200, so the week runs from 604,800 to 1,209,600.
    /// </summary>
    private static EventCurrentEventInfo Campaign() => new()
    {
        event_id = CampaignId,
        start_timestamp = Now - Now % Week,
        deadline_timestamp = Now - Now % Week + Week,
        title = "Market of the week",
        desc = "The best score wins.",
        status = "running",
        reward_config = new() { reward_list = [new() { upper_rank = 1, floor_rank = 3, reward = [Prize] }] },
    };

    /// <summary>
    /// Null or unreadable text counts as 0. The invariant culture keeps "1.5" the same number on
    /// every machine.
    /// </summary>
    private static double ValueOf(string? number) => double.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private LeaderBoardAPIOutput LeaderBoard()
    {
        List<LeaderBoardTopListInfo> rows = [];
        if (Account.BestScore is { } best)
        {
            rows.Add(new()
            {
                rank = 1,
                user_id = User.user_id,
                user_name = User.user_name,
                vip_user = User.vip_user,
                country_code = User.country_code,
                score_number_part = best.score_number_part,
                score_unit_part = best.score_unit_part,
            });
        }
        // With at most one row, rows.Count serves as the rank too: 1 with a score, 0 without.
        return new() { top_list = rows, nearby_list = rows, user_rank = rows.Count, total_player_count = rows.Count };
    }

    private HttpReply Score(EventUpdateScoreAPInput input)
    {
        if (input.event_id != CampaignId)
            return NotFound;

        // The unit part is compared first and the number part only breaks ties, so unit 2 with
        // number 1.5 beats unit 1 with number 999. An equal score is not a new best; the first
        // score is.
        var isBest = Account.BestScore is not { } best || (ValueOf(input.score_unit_part), ValueOf(input.score_number_part))
            .CompareTo((ValueOf(best.score_unit_part), ValueOf(best.score_number_part))) > 0;
        if (isBest)
        {
            Account.BestScore = new()
            {
                user_id = User.user_id,
                event_id = CampaignId,
                score_number_part = input.score_number_part,
                score_unit_part = input.score_unit_part,
            };
        }
        return Ok(new EventUpdateScoreAPIOutput { is_new_high_score = isBest, user_record = Account.BestScore });
    }
}
