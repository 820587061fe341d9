using System.Net;

namespace Kelto.Engine;

/// <summary>The end of an exchange: the server's answer, or the reason why there was none.</summary>
public sealed record HttpReply(HttpOutcome Outcome, int Status = 0, string Reason = "", string Body = "", string? Error = null)
{
    public bool Succeeded => Outcome == HttpOutcome.Answered && Status is (>= 200 and <= 299) or 304;

    public static HttpReply Ok(string body) => Answer(HttpStatusCode.OK, body);

    public static HttpReply Answer(HttpStatusCode status, string body = "") =>
        new(HttpOutcome.Answered, (int)status, status.ToString(), body);

    public static HttpReply Failure(string? error) => new(HttpOutcome.Failed, Error: error);
}
