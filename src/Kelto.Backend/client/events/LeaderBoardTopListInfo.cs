/*
 * Serves both lists of LeaderBoardAPIOutput, top_list and nearby_list, with the score held as two
 * strings, number and unit.
 */
namespace NimbaClient;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderBoardTopListInfo
{
    public string? user_id;
    public string? user_name;
    public string? piture_url;
    public string? reward_detail;
    public int rank;
    public string? score_number_part;
    public string? score_unit_part;
    public int vip_user;
    public string? country_code;
}
