/*
 * Both directions build their cipher from the UTF-8 bytes of the key, so a text comes back only
 * under the key that encrypted it; null or empty text is returned as it is, before the key is
 * looked at.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace GameUtil;

/// <summary>Text to Base64 and back with AES in ECB mode, under a key of 16, 24 or 32 bytes.</summary>
public static class AESCrytography
{
    [return: NotNullIfNotNull(nameof(plaintext))]
    public static string? AESEncrypt(string? plaintext, string key)
    {
        if (string.IsNullOrEmpty(plaintext))
            return plaintext;
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(plaintext), PaddingMode.PKCS7));
    }

    [return: NotNullIfNotNull(nameof(ciphertext))]
    public static string? AESDecrypt(string? ciphertext, string key)
    {
        if (string.IsNullOrEmpty(ciphertext))
            return ciphertext;
        using var aes = Cipher(key);
        // Throws FormatException when the text is not Base64, and CryptographicException when the
        // padding does not check out.
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(ciphertext), PaddingMode.PKCS7));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        // The length that counts is in bytes, so a non-ASCII character takes more than one.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
