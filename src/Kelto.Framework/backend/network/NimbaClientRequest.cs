/*
 * Sends one typed call to the backend and hands the reply to a success or failure callback.
 * Constructing a request sets the HTTP headers on the shared NetworkManager; Request then checks
 * the setup and picks POST or GET from the operation. Either way the outcome goes through a local
 * function that logs the operation's type name with the result before the caller's callback runs.
 */
using NimbaFoundation;

namespace NimbaNetwork;

/// <summary>One exchange with the backend: construct it, fill <see cref="API"/>, then call <see cref="Request"/>.</summary>
public sealed class NimbaClientRequest<Op, In, Out>
    where Op : NimbaAPIOperation, new()
    where In : NimbaAPIInput, new()
    where Out : class, new()
{
    /// <summary>
    /// The client name must be set before this runs: the header takes its value now, while Request
    /// checks the name only when sending.
    /// </summary>
    public NimbaClientRequest() => configHttpHeader();

    public NimbaAPI<Op, In, Out> API { get; set; } = new();

    public static string apiDomain() => NimbaAPIBaseHelper.Domain;

    public static string Md5Sum(string text) => StringUtils.Md5Sum(text);

    public string path() => apiDomain() + API.operation.route;

    /// <summary>Sends the request and returns its tag. Exactly one of the callbacks runs in a later frame.</summary>
    public string Request(RequestSuccess<Out>? onSuccess, RequestFail? onFail)
    {
        if (API is null)
            throw new InvalidOperationException("NimbaNewwork: NimbaAPI is a must before sending request");
        if (string.IsNullOrEmpty(NimbaAPIBaseHelper.nimba_client_name))
            throw new InvalidOperationException("NimbaNewwork: Client Name must be configured");

        var read = NetworkManagerBase.Reading<Out>(Succeed);
        // A method other than Post goes out as a GET.
        return API.operation.method == NimbaAPIOperation.Post ? PostRequst(read, Fail) : GetRequst(read, Fail);

        void Succeed(Out output)
        {
            NimbaNetworkEventHelper.Instance.logNetworkRequest(typeof(Op).Name, "success");
            onSuccess?.Invoke(output);
        }

        void Fail(NetworkError error)
        {
            NimbaNetworkEventHelper.Instance.logNetworkRequest(typeof(Op).Name, error.ToString());
            onFail?.Invoke(error);
        }
    }

    private static void configHttpHeader() => NetworkManager.Instance.ConfigHTTPHeader(new()
    {
        ["Content-Type"] = "application/json",
        ["Client-Name"] = NimbaAPIBaseHelper.nimba_client_name ?? "",
        ["Client-Version"] = App.Version,
    });

    private string PostRequst(OnSuccess onSuccess, OnFail onFail)
    {
        // Written once, so that the text given to Encrpt for the address is the very text that is
        // posted.
        var body = BackendJson.Write(API.input);
        if (Log.Enabled)
            Log.Info("post request body " + Secrets.ForLog(body));
        return NetworkManager.Instance.Post(new UriBuilder(path()).Encrpt(body).Uri, body, onSuccess, onFail);
    }

    /// <summary>
    /// Only the path is sent; API.input plays no part in a GET.
    /// </summary>
    private string GetRequst(OnSuccess onSuccess, OnFail onFail) => NetworkManager.Instance.Get(new Uri(path()), onSuccess, onFail);
}
