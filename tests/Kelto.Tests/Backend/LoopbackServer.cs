using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelto.Tests.Backend;

/// <summary>A real HTTP server on this machine. It serves on the test's own thread, between the game's frames.</summary>
sealed class LoopbackServer : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
    }

    public string Url { get; }
    public List<HttpCall> Calls { get; } = [];

    /// <summary>Without a handler, connections are taken and never answered.</summary>
    public Func<HttpCall, HttpReply>? Handler { get; set; }

    public string Settings => $$"""
        {
          "backend": { "developmentUrl": "{{Url}}/", "signingSalt": "ABC" },
          "collector": { "developmentUrl": "{{Url}}", "payloadKey": "0123456789abcdef" }
        }
        """;

    public void ServeUntil(HeadlessHost host, Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        while (Handler is not null && listener.Pending())
            Serve(Handler);
        host.Frame();
        return done();
    }, Patience));

    public void Dispose() => listener.Dispose();

    void Serve(Func<HttpCall, HttpReply> handler)
    {
        using var connection = listener.AcceptTcpClient();
        using var stream = connection.GetStream();
        using var reader = new StreamReader(stream, Encoding.Latin1);
        if (reader.ReadLine()?.Split(' ') is not [var method, var target, _])
            return;

        Dictionary<string, string> headers = [];
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);

        Calls.Add(new(new(method), new(Url + target), headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        var reply = handler(Calls[^1]);
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {reply.Status} {reply.Reason}\r\nConnection: close\r\n\r\n{reply.Body}"));
    }
}
