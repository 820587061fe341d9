/*
 * Receives the game's encrypted event batches on three routes. Answer checks method and route, has
 * Open decrypt the body, and stores each event with its route; Events later filters the store by
 * route.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelto.StandIns;

/// <summary>Stands in for the event collector: decrypts each batch, keeps its events for the run and acknowledges it.</summary>
public sealed class StandInCollector(string payloadKey)
{
    public const string Monetization = "/v2/in-app-liquidate";
    public const string Behavior = "/v2/in-app-behavior";
    public const string AdsInternal = "/v2/in-app-ad";

    /// <summary>
    /// The routes share this one store and its capacity, so a busy stream can push out the events
    /// of a quiet one.
    /// </summary>
    private readonly Recording<(string Route, JsonNode Event)> received = new();

    /// <summary>The events of one stream as they arrived. The root of each is its batch.</summary>
    public IReadOnlyList<JsonNode> Events(string route) =>
        [.. received.Entries.Where(entry => entry.Route == route).Select(entry => entry.Event)];

    public HttpReply Answer(HttpCall call)
    {
        var route = call.Uri.AbsolutePath;
        if (call.Method != HttpMethod.Post || route is not (Monetization or Behavior or AdsInternal))
            return HttpReply.Answer(HttpStatusCode.NotFound);
        // A body that Open could not read and a batch without an events array end alike, in
        // BadRequest with nothing stored.
        if (Open(call.Body)?["events"] is not JsonArray events)
            return HttpReply.Answer(HttpStatusCode.BadRequest);

        // OfType skips null entries. The nodes are stored without being detached, which keeps
        // their batch reachable as the root.
        foreach (var record in events.OfType<JsonNode>())
            received.Add((route, record));
        return HttpReply.Ok("""{"status":0,"msg":"ok"}""");
    }

    private JsonNode? Open(string? body)
    {
        try
        {
            using var aes = Aes.Create();
            // One byte per ASCII character; AES accepts keys of 16, 24 or 32 bytes.
            aes.Key = Encoding.ASCII.GetBytes(payloadKey);
            // A missing body becomes empty text, which is not valid JSON, so the parse throws and
            // the catch below turns it into null.
            var data = Convert.FromBase64String(JsonNode.Parse(body ?? "")?["data"]?.ToString() ?? "");
            return JsonNode.Parse(aes.DecryptEcb(data, PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is JsonException or FormatException or CryptographicException)
        {
            return null;
        }
    }
}
