namespace KeltoGameData;

/// <summary>A table that cannot be used. The message is fit for the loading screen.</summary>
public sealed class TableException(string path, string fault, Exception? cause = null)
    : Exception($"The game file {path} is {fault}. Please reinstall Kelto; your progress is safe.", cause);
