/*
 * Holds the operation and input of one upload and sends them through the shared network manager.
 * The caller fills API.input before calling Request, which picks the HTTP method from the
 * operation.
 */
using NimbaFoundation;
using NimbaNetwork;

namespace VexEventSystem;

/// <summary>One exchange with the collector.</summary>
public sealed class VexEventRequest<Op, In, Out>
    where Op : VexEventApiOperation, new()
    where In : VexEventApiInput, new()
    where Out : class, new()
{
    public VexEventApi<Op, In, Out> API { get; } = new();

    public static string Md5Sum(string text) => StringUtils.Md5Sum(text);

    public string Request(RequestSuccess<Out>? onSuccess, RequestFail? onFail)
    {
        var read = NetworkManagerBase.Reading(onSuccess);
        // The wrapper fits the caller's delegate to the network layer's type and lets onFail be
        // null.
        OnFail fail = error => onFail?.Invoke(error);
        return API.operation.method == VexEventNetworkConst.POST ? PostRequst(read, fail) : GetRequst(read, fail);
    }

    /// <summary>
    /// Only a POST carries the input; a GET sends the address alone.
    /// </summary>
    private string PostRequst(OnSuccess onSuccess, OnFail onFail) =>
        VexEventNetworkManager.Instance.Post(API.operation.Uri, BackendJson.Write(API.input), onSuccess, onFail);

    private string GetRequst(OnSuccess onSuccess, OnFail onFail) =>
        VexEventNetworkManager.Instance.Get(API.operation.Uri, onSuccess, onFail);
}
