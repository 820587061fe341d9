/*
 * Computes the MD5 signature of a request body and puts it into the request's address as the
 * accesskey query.
 */
using System.Text;
using NimbaFoundation;

namespace NimbaNetwork;

/// <summary>Signs request bodies with the salt shared with the backend.</summary>
public static class NetworkExtensions
{
    /// <summary>
    /// Replaces any query the builder already has. The body must be the exact text that is sent,
    /// since even a changed space gives another hash.
    /// </summary>
    public static UriBuilder Encrpt(this UriBuilder builder, string body)
    {
        builder.Query = "accesskey=" + MD5EncrptWithSand(body);
        return builder;
    }

    public static string MD5EncrptWithSand(string body) =>
        NimbaCalculateMD5Hash(body + NimbaCalculateMD5Hash(ServerSettings.Backend.Secret));

    public static string NimbaCalculateMD5Hash(string input) => StringUtils.Md5Sum(input);

    public static byte[] GetUtfBytes(string text) => Encoding.UTF8.GetBytes(text);
}
