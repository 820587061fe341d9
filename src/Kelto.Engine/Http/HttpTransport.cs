/*
 * Sends run as pool tasks over one shared client, whose connection pool lasts until disposal. Each
 * transfer builds the request, waits for the headers and reads the body under a size cap, with one
 * deadline over all of it. The connect callback reports to the transfer through a progress object
 * carried in the request's options, which is how a cancelled transfer knows which time-out to
 * name.
 */
using System.Net.Sockets;
using System.Text;

namespace Kelto.Engine;

/// <summary>Carries calls over the network under one set of limits. Every failure becomes a reply.</summary>
internal sealed class HttpTransport(HttpLimits limits) : IDisposable
{
    private static readonly HttpRequestOptionsKey<Progress> ProgressKey = new(nameof(Progress));

    /// <summary>
    /// The client's own time-out is off, so the deadline in Transfer, which runs on the limits'
    /// timers, governs the whole request.
    /// </summary>
    private readonly HttpClient client = new(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = limits.ConnectionsPerServer,
        ConnectTimeout = limits.ConnectTimeout,
        ConnectCallback = Connect,
        UseCookies = false,
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// The token is not given to Task.Run: an abort before the start would cancel the task itself,
    /// and HttpExchange reads its Result.
    /// </summary>
    public Task<HttpReply> Send(HttpCall call, CancellationToken abort) => Task.Run(() => Transfer(call, abort));

    public void Dispose() => client.Dispose();

    private async Task<HttpReply> Transfer(HttpCall call, CancellationToken abort)
    {
        var progress = new Progress();
        using var deadline = new CancellationTokenSource(limits.RequestTimeout, limits.Timers);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(abort, deadline.Token);
        try
        {
            using var request = Build(call);
            request.Options.Set(ProgressKey, progress);
            // Returning at the headers keeps the client from buffering the body before its size is
            // checked.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            var status = (int)response.StatusCode;
            // Without a declared length the comparison with null is false, so the reply is read
            // and counted.
            var body = response.Content.Headers.ContentLength > limits.MaxReplyBytes
                ? null
                : await ReadUpToLimit(response.Content, stop.Token);
            return body is null
                ? new(HttpOutcome.Failed, status, Error: $"The reply is longer than {limits.MaxReplyBytes} bytes and was left unread.")
                : new(HttpOutcome.Answered, status, response.ReasonPhrase ?? "", Encoding.UTF8.GetString(body));
        }
        catch (OperationCanceledException)
        {
            // An abort lands here too, but HttpExchange checks its own token and reports Aborted
            // instead.
            return new(progress.Connecting ? HttpOutcome.ConnectTimedOut : HttpOutcome.TimedOut);
        }
        catch (Exception error)
        {
            return HttpReply.Failure(error.Message);
        }
    }

    // Null as soon as the reply runs past the limit, whatever length it gave.
    private async Task<byte[]?> ReadUpToLimit(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var chunk = new byte[81920];
        for (int read; (read = await stream.ReadAsync(chunk, cancel)) > 0;)
        {
            // A body of exactly the limit passes. With 4194304 bytes allowed and full chunks, 51
            // make 4177920 and the 52nd is refused.
            if (body.Length + read > limits.MaxReplyBytes)
                return null;
            body.Write(chunk, 0, read);
        }
        return body.ToArray();
    }

    private static HttpRequestMessage Build(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Method, call.Uri);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
        foreach (var (name, value) in call.Headers)
        {
            // Only a content can carry Content-Type, so a call without a body gets an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
        }
        return request;
    }

    // Both time-outs surface as the same exception; connecting by hand tells them apart.
    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var progress = context.InitialRequestMessage.Options.TryGetValue(ProgressKey, out var found) ? found : new();
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            progress.Connecting = true;
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            progress.Connecting = false;
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            // Until a NetworkStream owns the socket, nothing else would close it. Connecting stays
            // true here, which Transfer relies on.
            socket.Dispose();
            throw;
        }
    }

    private sealed class Progress
    {
        /// <summary>
        /// Volatile because the connect callback and the transfer may run on different threads.
        /// </summary>
        public volatile bool Connecting;
    }
}
