/*
 * Encrypts and decrypts text with a key from the server settings, building a new cipher for each
 * call. Numbers are first turned into text and then take the same path, so the decrypting methods
 * must undo the steps in reverse order.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using NimbaNetwork;

namespace VexEventSystem;

/// <summary>The cipher that the collector expects: AES-128 in ECB mode with PKCS#7 padding, written as Base64.</summary>
public static class SimpleEncryption
{
    public static string EncryptString(string text)
    {
        using var provider = CreateProvider();
        return Convert.ToBase64String(provider.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string DecryptString(string text)
    {
        using var provider = CreateProvider();
        return Encoding.UTF8.GetString(provider.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// The four bytes are written as Base64 before encryption: 1 becomes 01 00 00 00, then
    /// "AQAAAA==".
    /// </summary>
    public static string EncryptInt(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return EncryptString(Convert.ToBase64String(bytes));
    }

    public static int DecryptInt(string text) =>
        BinaryPrimitives.ReadInt32LittleEndian(Convert.FromBase64String(DecryptString(text)));

    public static string EncryptFloat(float value) => EncryptInt(BitConverter.SingleToInt32Bits(value));

    public static float DecryptFloat(string text) => BitConverter.Int32BitsToSingle(DecryptInt(text));

    private static Aes CreateProvider()
    {
        var provider = Aes.Create();
        // The key length selects the AES variant, so AES-128 needs exactly 16 ASCII characters
        // here.
        provider.Key = Encoding.ASCII.GetBytes(ServerSettings.Collector.Secret);
        return provider;
    }
}
