/*
 * Makes two requests in turn, because the leaderboard can be asked for only with the event id that
 * the feed returns. Join then merges both replies into one model. Either request's failure reaches
 * the same callback.
 */
using NimbaNetwork;

namespace NimbaClient;

/// <summary>Fetches the running campaign and its leaderboard, with the reward that each top rank would win.</summary>
public sealed class YqGameCompaignManager : Singleton<YqGameCompaignManager>
{
    /// <summary>The model is null when no campaign is running.</summary>
    public delegate void GameCompaignSuccessCallBack(YqGameCompaignModel? model);

    public delegate void GameCompaignFailCallBack(NetworkError error);

    public void FetchGameCompaignInfo(
        string? sub_event_id, GameCompaignSuccessCallBack? successCallBack, GameCompaignFailCallBack? failCallBack)
    {
        RequestFail fail = error => failCallBack?.Invoke(error);
        Client.FetchGameEventInfo(feed =>
        {
            // No current event counts as success: the caller gets null and the second request is
            // not made.
            if (feed.current_event is not { } current)
            {
                successCallBack?.Invoke(null);
            }
            else
            {
                Client.FetchLeaderBoardInfo(
                    current.event_id, board => successCallBack?.Invoke(Join(current, board)), fail, sub_event_id);
            }
        }, fail);
    }

    private static YqGameCompaignModel Join(EventCurrentEventInfo current, LeaderBoardAPIOutput board)
    {
        foreach (var entry in board.top_list ?? [])
        {
            // Both bounds are inclusive and upper_rank is the smaller number: 4 to 10 covers rank
            // 7. Where ranges overlap, the first in the list wins.
            var range = current.reward_config?.reward_list
                ?.Find(item => item.upper_rank <= entry.rank && entry.rank <= item.floor_rank);
            // Only the first reward of the range is used. Without a range or reward, the entry
            // keeps the detail it had.
            if (range?.reward is [var first, ..])
                entry.reward_detail = first.reward_detail;
        }
        return new()
        {
            event_id = current.event_id,
            start_timestamp = current.start_timestamp,
            deadline_timestamp = current.deadline_timestamp,
            title = current.title,
            desc = current.desc,
            config = current.config,
            leaderBoardOutput = board,
        };
    }
}
