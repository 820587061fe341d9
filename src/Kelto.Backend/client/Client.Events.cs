/*
 * Covers the feed of events, single events, leaderboards and score updates. No cache step is
 * passed to Send here, so the replies reach only the caller, who must keep what it needs.
 */
using NimbaNetwork;

namespace NimbaClient;

public partial class Client
{
    public static void FetchGameEventInfo(RequestSuccess<EventFeedsAPIOutput>? onSuccess, RequestFail? onFail) =>
        Send(new EventFeedsAPIOperation(), new EventFeedsAPInput(), onSuccess, onFail);

    /// <summary>The backend describes an event as a whole, so the sub-event is not sent.</summary>
    public static void FetchSpecificEventInfo(
        string? event_id, RequestSuccess<EventSpecificAPIOutput>? onSuccess, RequestFail? onFail, string? sub_event_id = null)
    {
        var operation = new EventSpecificAPIOperation();
        // The event id is handed to the operation rather than the input, and this must be done
        // before Send passes the operation to the request.
        operation.ConfigLeaderBoardPath(event_id);
        Send(operation, new EventSpecificAPInput(), onSuccess, onFail);
    }

    public static void FetchLeaderBoardInfo(
        string? event_id, RequestSuccess<LeaderBoardAPIOutput>? onSuccess, RequestFail? onFail, string? sub_event_id = null)
    {
        var operation = new LeaderBoardAPIOperation();
        // Unlike the event request, this one passes on the sub-event, which is null when the
        // caller names none.
        operation.ConfigLeaderBoardPath(event_id, sub_event_id);
        Send(operation, new LeaderBoardAPInput(), onSuccess, onFail);
    }

    public static void UpdateUserScoreInGameEvent(string event_id, string score_number_part, string score_unit_part,
        RequestSuccess<EventUpdateScoreAPIOutput>? onSuccess, RequestFail? onFail, string? sub_event_id = null)
    {
        // Both score parts travel as the caller's text, without parsing or checks here.
        var input = new EventUpdateScoreAPInput
        {
            event_id = event_id,
            score_number_part = score_number_part,
            score_unit_part = score_unit_part,
            sub_event_id = sub_event_id,
        };
        Send(new EventUpdateScoreAPIOperation(), input, onSuccess, onFail);
    }
}
