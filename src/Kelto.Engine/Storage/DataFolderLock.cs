namespace Kelto.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Creates the folder if need be, and takes it.</summary>
    /// <exception cref="IOException">The folder is taken or unusable; the message is one line for the player.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new IOException($"Another copy of the game is already using the data folder '{folder}'.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder '{folder}' cannot be used: {e.Message}", e);
        }
    }

    public void Dispose() => file.Dispose();
}
