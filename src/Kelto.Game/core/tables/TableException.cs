namespace KeltoGameData;

/// <summary>
/// A table that cannot be used. The message says so in the player's words, for the loading screen; <see cref="Detail"/>
/// names the file, to be shown beside it.
/// </summary>
public sealed class TableException(string path, string fault, Exception? cause = null)
    : Exception($"Kelto cannot start, because one of its files is {fault}. Please reinstall Kelto; your progress is safe.",
        cause)
{
    /// <summary>The file and what is wrong with it.</summary>
    public string Detail => $"{path} is {fault}";
}
