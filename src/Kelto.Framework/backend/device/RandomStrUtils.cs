/*
 * Builds texts by drawing each character separately from an alphabet, so characters may repeat.
 */
namespace VexEventSystem;

/// <summary>Random texts for ids.</summary>
public static class RandomStrUtils
{
    public const string constant = "abcdefghijklmnopqrstuvwxyz";

    public static string GenerateRandomString(int length) => Draw(constant, length);

    /// <summary>
    /// A negative length counts as zero and gives an empty text.
    /// </summary>
    public static string Draw(string alphabet, int length) =>
        string.Concat(Enumerable.Range(0, Math.Max(0, length)).Select(_ => alphabet[Dice.Range(0, alphabet.Length)]));
}
