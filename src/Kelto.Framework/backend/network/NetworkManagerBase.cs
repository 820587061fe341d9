/*
 * Turns Post and Get into an HttpCall, keeps the running exchange under its tag, and hands the
 * reply to the caller's handlers. sendRequest stores the exchange and returns the tag, which
 * AbortRequest takes to cancel it. When the reply comes, the entry is removed first, and
 * HandleTextCallback then picks the path. A successful reply that the success handler refuses by
 * returning false goes on to the failure handler, like a failed one.
 */
namespace NimbaNetwork;

/// <summary>Sends tagged requests and ends each in exactly one callback. Shared by the backend client and the tracker.</summary>
public abstract class NetworkManagerBase
{
    private readonly Dictionary<string, HttpExchange> _HttpRequests = [];
    private Dictionary<string, string> _HttpHeaders = [];
    private long lastRequestId;

    // There is one HTTP client, so the manager created last sets the limits for both.
    protected NetworkManagerBase(int connectionsPerServer, int requestTimeout, int connectionTimeout) =>
        Http.Limits = new(connectionsPerServer, TimeSpan.FromSeconds(requestTimeout), TimeSpan.FromSeconds(connectionTimeout));

    /// <summary>
    /// A copy, so that entries can leave the dictionary while a caller walks the list, as AbortAll
    /// does.
    /// </summary>
    protected IReadOnlyList<HttpExchange> Pending => [.. _HttpRequests.Values];

    protected virtual string TransportErrorPrefix => "";

    /// <summary>
    /// Null leaves the current headers in place; an empty dictionary is what clears them.
    /// </summary>
    public void ConfigHTTPHeader(Dictionary<string, string>? headers) => _HttpHeaders = headers ?? _HttpHeaders;

    public string Post(Uri uri, string body, OnSuccess? onSuccess, OnFail? onFail) =>
        sendRequest(new(HttpMethod.Post, uri, _HttpHeaders, body), onSuccess, onFail);

    public string Get(Uri uri, OnSuccess? onSuccess, OnFail? onFail) =>
        sendRequest(new(HttpMethod.Get, uri, _HttpHeaders), onSuccess, onFail);

    public void AbortRequest(string tag)
    {
        // Removing the entry first makes a second abort with the same tag do nothing, as does a
        // tag that is unknown or finished.
        if (_HttpRequests.Remove(tag, out var request))
            request.Abort();
    }

    public void AbortAll()
    {
        foreach (var request in Pending)
            request.Abort();
        _HttpRequests.Clear();
    }

    /// <summary>A handler that reads the reply into a record and passes it on.</summary>
    public static OnSuccess Reading<T>(RequestSuccess<T>? onSuccess) where T : class => text =>
    {
        // Stays as it is for an empty reply or a JSON null, because BackendJson.Read reports an
        // error just for text it cannot parse.
        var why = "it holds nothing";
        if (BackendJson.Read<T>(text, error => why = error) is not { } output)
        {
            Log.Warning($"A successful reply could not be read as {typeof(T).Name}: {why}");
            // False makes HandleTextCallback treat the reply as a failure, so the caller still
            // hears of it through onFail.
            return false;
        }
        onSuccess?.Invoke(output);
        return true;
    };

    /// <summary>
    /// Must differ for each pending request, because a repeated tag would overwrite the earlier
    /// entry in _HttpRequests; the id rises by one per request.
    /// </summary>
    protected abstract string Tag(HttpMethod method, long id);

    protected virtual void Trace(string line)
    {
    }

    private string sendRequest(HttpCall call, OnSuccess? onSuccess, OnFail? onFail)
    {
        var tag = Tag(call.Method, ++lastRequestId);
        _HttpRequests[tag] = Http.Send(call, reply =>
        {
            // Done before the handlers run, so a handler that sends or aborts requests no longer
            // finds this one pending.
            _HttpRequests.Remove(tag);
            HandleTextCallback(call, reply, onSuccess, onFail);
        });
        Trace($"Did Send Request with tag: {tag} url: {call.Uri}");
        if (call.Body is not null)
            Trace($"Request Body: {Secrets.Clip(call.Body)}");
        return tag;
    }

    private void HandleTextCallback(HttpCall call, HttpReply reply, OnSuccess? onSuccess, OnFail? onFail)
    {
        Trace($"Request Returned: {call.Uri}");
        if (reply.Succeeded)
        {
            Trace($"Request Succeed: {Secrets.Clip(reply.Body)}");
            if (onSuccess is null)
                Trace("With null successCallback.");
            // A missing handler counts as accepting the reply; only an explicit false falls
            // through to the failure path.
            if (onSuccess?.Invoke(reply.Body) ?? true)
                return;
        }
        HandleFailRequest(reply, onFail);
    }

    private void HandleFailRequest(HttpReply reply, OnFail? onFail)
    {
        // The last arm takes the outcomes not named above it, including a reply that arrived but
        // was refused by its handler, and builds the message from the reply's own reason and body.
        var (state, message) = reply.Outcome switch
        {
            HttpOutcome.Failed => (ErrorState.Error, TransportErrorPrefix + (reply.Error ?? "No Exception")),
            HttpOutcome.Aborted => (ErrorState.Aborted, "Request Aborted!"),
            HttpOutcome.ConnectTimedOut => (ErrorState.ConnectionTimedOut, "Connection Timed Out!"),
            HttpOutcome.TimedOut => (ErrorState.TimedOut, "Processing the request Timed Out!"),
            _ => (ErrorState.Error, $"{reply.Reason}:{reply.Body}"),
        };
        var error = new NetworkError(state, reply.Status, message);
        Trace($"!!!Caution!!! Network Fail. {error}");
        if (onFail is null)
            Trace("With null failCallback.");
        onFail?.Invoke(error);
    }
}
