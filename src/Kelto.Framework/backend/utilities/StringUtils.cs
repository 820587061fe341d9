/*
 * Hashes a text's UTF-8 bytes with MD5 into 32 lower-case hexadecimal digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace NimbaFoundation;

/// <summary>Text digests.</summary>
public static class StringUtils
{
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
}
