/*
 * Turns a map from key to JSON text into UTF-8 bytes and back. Encode builds the values' text
 * first and stores its hash beside it. Decode hashes the same stretch of raw text again, so even a
 * changed space between two values fails the check.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kelto.Engine;

/// <summary>The layout of a stored file: a version, a checksum of the values' text, and the values, one key to a line.</summary>
internal static class SaveFormat
{
    private const int Version = 1;

    public static byte[] Encode(OrderedDictionary<string, string> values)
    {
        // The key is escaped here, but the value goes in as it stands, so it must already be valid
        // JSON.
        var lines = values.Select(pair => $"\n  \"{JsonEncodedText.Encode(pair.Key)}\": {pair.Value}");
        var body = $"{{{string.Join(',', lines)}\n}}";
        return Encoding.UTF8.GetBytes($"{{\"version\": {Version}, \"checksum\": \"{Checksum(body)}\", \"values\": {body}}}\n");
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole file of this version.</exception>
    public static OrderedDictionary<string, string> Decode(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            var version = root.GetProperty("version").GetInt32();
            if (version != Version)
                throw new InvalidDataException($"It has version {version}, and this game reads version {Version}.");

            var values = root.GetProperty("values");
            if (root.GetProperty("checksum").GetString() != Checksum(values.GetRawText()))
                throw new InvalidDataException("Its checksum does not match.");

            // GetRawText gives strings of their own, so the dictionary outlives the document,
            // which is disposed on return.
            return new(values.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, member.Value.GetRawText())));
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // A missing property, one of the wrong kind or a version that is no int ends here; the
            // InvalidDataExceptions above pass the filter with their own messages.
            throw new InvalidDataException("It is damaged.", e);
        }
    }

    private static string Checksum(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
