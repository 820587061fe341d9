using System.Text.Json.Nodes;
using Kelto.StandIns;
using NimbaClient;
using NimbaGameSetup;
using NimbaNetwork;

namespace Kelto.Tests.Backend;

/// <summary>A development run with the stand-ins and no game, which notes every call to the backend.</summary>
internal sealed class ServiceHost(string settings = "{}", Func<ContentFolder, ContentFolder>? content = null, bool development = true)
    : HeadlessHost(Install, options => options with
    {
        IsDevelopment = development,
        Settings = Settings.Parse(settings),
        Content = content?.Invoke(options.Content) ?? options.Content,
    })
{
    public static NimbaUser User => NimbaUserInfoCache.Instance.CurrentUser;

    public static StandInCollector Collector => Services.Get<StandInCollector>();

    // Parsed anew at each read, so a test may change the node it gets.
    public static JsonNode ShippedConfig => JsonNode.Parse(Content.LoadText(NimbaConfigCache.ShippedConfigPath)!)!;

    public static List<HttpCall> BackendCalls => Services.Get<List<HttpCall>>();

    public IEnumerable<string> Lines => LogLines.Select(entry => entry.Message);

    public static ServiceHost LoggedIn()
    {
        var host = new ServiceHost();
        host.StartSetup();
        return host;
    }

    public static void BackendAnswers(Func<HttpCall, HttpReply> answer) => Http.Serve(ServerSettings.LocalBackendHost, call =>
    {
        BackendCalls.Add(call);
        return answer(call);
    });

    public static void BackendAnswers(object reply) => BackendAnswers(_ => HttpReply.Ok(BackendJson.Write(reply)));

    public static string[] Names(string stream) => [.. Collector.Events(stream).Select(record => $"{record["event_name"]}")];

    public void StartSetup()
    {
        GameSetup.StartSetup();
        Frames(5);
    }

    /// <summary>Makes a request and gives its one result: the reply record or the error.</summary>
    public object Ask<T>(Action<RequestSuccess<T>, RequestFail> request) where T : notnull
    {
        List<object> results = [];
        request(reply => results.Add(reply), error => results.Add(error));
        // No callback may come before the request call has returned; an answer given inside it
        // fails here.
        Assert.Empty(results);
        Frames(5);
        return Assert.Single(results);
    }

    public T Get<T>(Action<RequestSuccess<T>, RequestFail> request) where T : notnull => Assert.IsType<T>(Ask(request));

    private static void Install()
    {
        KeltoApp.AddTemplates();
        StandInServices.Install();
        Services.Add(new List<HttpCall>());
        // Comes last, as it needs the backend that StandInServices registers, and its handler
        // needs the list.
        BackendAnswers(Services.Get<StandInBackend>().Answer);
    }
}
