namespace Kelto.Engine;

/// <summary>The run's HTTP client. A completion arrives on the main thread in a later frame, never inside the call.</summary>
public static class Http
{
    /// <summary>Hosts in this reserved domain are never looked up: a handler in this process answers them, or nobody.</summary>
    public const string LocalDomain = ".invalid";

    private static readonly RunLocal<State> state = new(() => new State());

    public static HttpLimits Limits
    {
        get => state.Value.Limits;
        set => state.Value.Limits = value;
    }

    public static Reachability Reachability
    {
        get => state.Value.Reachability;
        set => state.Value.Reachability = value;
    }

    /// <summary>Answers the calls to a host in this process, on the main thread. Replaces an earlier handler.</summary>
    public static void Serve(string host, Func<HttpCall, HttpReply> handler) => state.Value.Handlers[host] = handler;

    public static HttpExchange Send(HttpCall call, Action<HttpReply> completed)
    {
        var run = state.Value;
        var exchange = new HttpExchange(completed);
        if (run.Handlers.TryGetValue(call.Uri.Host, out var handler))
            exchange.AnswerWith(() => handler(call));
        else if (call.Uri.Host.EndsWith(LocalDomain, StringComparison.Ordinal))
            exchange.AnswerWith(() => HttpReply.Failure($"Nothing serves {call.Uri.Host}."));
        else
            exchange.AnswerFrom(abort => run.Transport.Send(call, abort));
        return exchange;
    }

    private sealed class State
    {
        private readonly Dictionary<HttpLimits, HttpTransport> transports = [];

        public Dictionary<string, Func<HttpCall, HttpReply>> Handlers { get; } = [];
        public HttpLimits Limits { get; set; } = new(4, TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(20));
        public Reachability Reachability { get; set; } = Reachability.ReachableViaLocalAreaNetwork;

        public HttpTransport Transport
        {
            get
            {
                if (transports.TryGetValue(Limits, out var transport))
                    return transport;
                transport = transports[Limits] = new HttpTransport(Limits);
                Runtime.Current.Ended += transport.Dispose;
                return transport;
            }
        }
    }
}
