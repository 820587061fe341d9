namespace Nimba.Utils;

/// <summary>The banned words that share a first character, each without it, in dictionary order.</summary>
public sealed class WordGroup
{
    private readonly List<string> groupList = [];

    public void Add(string text) => groupList.Add(text);

    public string GetWord(int index) => groupList[index];

    public int Count() => groupList.Count;
}
