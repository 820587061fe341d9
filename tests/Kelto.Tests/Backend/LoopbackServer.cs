using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelto.Tests.Backend;

/// <summary>A real HTTP server on this machine. It serves on the test's own thread, between the game's frames.</summary>
internal sealed class LoopbackServer : IDisposable
{
    // Only a failing test waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<NetworkStream> unanswered = [];

    /// <summary>A refusing server still holds its port, or a test running beside this one could be given it.</summary>
    public LoopbackServer(bool refusing = false)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (!refusing)
            listener.Listen();
        Url = $"http://{listener.LocalEndPoint}";
        IsRefusing = refusing;
    }

    public bool IsRefusing { get; }
    public string Url { get; }
    public List<HttpCall> Calls { get; } = [];

    /// <summary>Without a handler, calls are taken and never answered.</summary>
    public Func<HttpCall, HttpReply>? Handler { get; set; }

    /// <summary>Writes the raw reply in place of the handler, as a server that misbehaves would; a hang-up ends it.</summary>
    public Action<Stream>? Writer { get; set; }

    public string Settings => $$"""
        {
          "backend": { "developmentUrl": "{{Url}}/", "signingSalt": "ABC" },
          "collector": { "developmentUrl": "{{Url}}", "payloadKey": "0123456789abcdef" }
        }
        """;

    public void ServeUntil(HeadlessHost host, Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        while (!IsRefusing && listener.Poll(0, SelectMode.SelectRead))
            Serve();
        host.Frame();
        return done();
    }, Patience));

    public void Dispose()
    {
        unanswered.ForEach(stream => stream.Dispose());
        listener.Dispose();
    }

    private void Serve()
    {
        var stream = new NetworkStream(listener.Accept(), ownsSocket: true) { ReadTimeout = (int)Patience.TotalMilliseconds };
        unanswered.Add(stream);
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        if (reader.ReadLine()?.Split(' ') is not [var method, var target, _])
            return;

        Dictionary<string, string> headers = [];
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);

        Calls.Add(new(new(method), new(Url + target), headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        if (Writer is { } write)
        {
            stream.WriteTimeout = (int)Patience.TotalMilliseconds;
            try
            {
                write(stream);
            }
            catch (IOException)
            {
            }
            unanswered.Remove(stream);
            stream.Dispose();
            return;
        }
        if (Handler?.Invoke(Calls[^1]) is not { } reply)
            return;

        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {reply.Status} {reply.Reason}\r\nConnection: close\r\n\r\n{reply.Body}"));
        unanswered.Remove(stream);
        stream.Dispose();
    }
}
