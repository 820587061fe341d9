/*
 * Checks how SensitiveWordUtil stars out banned words in SourctText and which pieces of the text
 * it lists in IllegalWords. Words come either from a string split at | or from a text resource
 * named in the constructor. IllegalWords is read after Filter, once the text has been scanned.
 */
using Nimba.Utils;

namespace Kelto.Tests.Backend;

public sealed class WordFilterTests
{
    /// <summary>
    /// Separators inside a match are starred too, so B.a-d becomes five stars, while bA-d does not
    /// match. A word cut off by the end of the text counts, so xab under abc gives x**, but xab
    /// followed by a full stop and a space stays whole.
    /// </summary>
    [Theory]
    [InlineData("bad", "", "", "")]
    [InlineData("bad", "B.a-d!", "*****!", "B.a-d")]
    [InlineData("bad", "bA-d", "bA-d", "")]
    [InlineData("BAD|bad|", "ｂad bad", "*** ***", "ｂad,bad")]
    [InlineData("abc", "xab", "x**", "ab")]
    [InlineData("abc", "xab. ", "xab. ", "")]
    [InlineData("abc", "xa", "xa", "")]
    [InlineData("abc|ab", "abc", "**c", "ab")]
    [InlineData("ab|ac", "abc", "***", "ab,*c")]
    [InlineData("x|坏人", "axb坏 人\uFFFF", "a*b***\uFFFF", "x,坏 人")]
    public void Banned_words_are_starred(string dictionary, string text, string filtered, string found)
    {
        var filter = new SensitiveWordUtil { SourctText = text };
        filter.LoadWords(dictionary);

        Assert.Equal(filtered, filter.Filter('*'));
        Assert.Equal(found, string.Join(',', filter.IllegalWords));
    }

    /// <summary>
    /// A path without a dictionary must leave the text unchanged and not throw.
    /// </summary>
    [Theory]
    [InlineData("Text/MinGanCi", "Boss", "Boss")]
    [InlineData("Text/MinGanCi", "a whore", "a *****")]
    [InlineData("Text/Missing", "a whore", "a whore")]
    public void The_dictionary_is_a_text_resource(string path, string text, string filtered) =>
        Assert.Equal(filtered, new SensitiveWordUtil(path) { SourctText = text }.Filter('*'));
}
