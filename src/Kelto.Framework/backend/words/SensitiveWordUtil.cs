namespace Nimba.Utils;

/// <summary>Censors banned words in one short text, also when noise is typed between their letters.</summary>
public sealed class SensitiveWordUtil
{
    private const char IdeographicSpace = '\u3000';
    private const int FullWidthOffset = 0xFEE0;

    private readonly Dictionary<char, WordGroup> MEMORYLEXICON = [];
    private readonly List<string> illegalWords = [];
    private int cursor;

    // The length of the last match, less its first character.
    private int wordlenght;

    public SensitiveWordUtil()
    {
    }

    public SensitiveWordUtil(string dictionaryPath)
    {
        DictionaryPath = dictionaryPath;
        LoadDictionary();
    }

    public string DictionaryPath { get; set; } = "";
    public string SourctText { get; set; } = "";

    /// <summary>The banned words found, as they stood in the text.</summary>
    public IReadOnlyList<string> IllegalWords => illegalWords;

    public static bool isCHS(char c) => c is >= '\u4E00' and <= '\u9FA5';

    public static bool isNum(char c) => char.IsAsciiDigit(c);

    public static bool isAlphabet(char c) => char.IsAsciiLetter(c);

    /// <summary>Turns full-width characters into their plain forms, and everything into lower case.</summary>
    public static string ToDBC(string text) => string.Concat(text.Select(c => c switch
    {
        IdeographicSpace => ' ',
        >= '\uFF01' and <= '\uFF5E' => (char)(c - FullWidthOffset),
        _ => c,
    })).ToLowerInvariant();

    public void LoadDictionary()
    {
        if (DictionaryPath.Length > 0)
            LoadWords(Content.LoadText(DictionaryPath) ?? "");
    }

    public string Filter(char replaceChar)
    {
        var buffer = SourctText.ToCharArray();
        var normalised = ToDBC(SourctText);
        for (cursor = 0; cursor < buffer.Length; cursor++)
        {
            if (!MEMORYLEXICON.TryGetValue(normalised[cursor], out var group))
                continue;

            // After a match the rest of the group is tried from the match's last character.
            for (var i = 0; i < group.Count(); i++)
            {
                if (!Check(group.GetWord(i)))
                    continue;
                var match = buffer.AsSpan(cursor, wordlenght + 1);
                illegalWords.Add(match.ToString());
                match.Fill(replaceChar);
                cursor += wordlenght;
            }
        }
        return new string(buffer);
    }

    internal void LoadWords(string words)
    {
        MEMORYLEXICON.Clear();
        foreach (var word in words.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(ToDBC).Distinct().Order())
        {
            if (!MEMORYLEXICON.TryGetValue(word[0], out var group))
                MEMORYLEXICON[word[0]] = group = new();
            group.Add(word[1..]);
        }
    }

    // Characters after the first are compared as typed, and a word cut off by the end of the text counts.
    private bool Check(string remainder)
    {
        wordlenght = 0;
        var nextCursor = cursor + 1;
        foreach (var expected in remainder)
        {
            if (nextCursor >= SourctText.Length)
                return wordlenght > 0;
            while (nextCursor < SourctText.Length && IsNoise(SourctText[nextCursor]))
                nextCursor++;
            if (nextCursor >= SourctText.Length || SourctText[nextCursor] != expected)
                return false;
            wordlenght = nextCursor++ - cursor;
        }
        return true;
    }

    private static bool IsNoise(char c) => !isCHS(c) && !isNum(c) && !isAlphabet(c);
}
