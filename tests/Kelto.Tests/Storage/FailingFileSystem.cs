namespace Kelto.Tests.Storage;

/// <summary>The real disk, on which chosen operations fail. A failed write leaves half its bytes behind.</summary>
internal sealed class FailingFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = DiskFileSystem.Unsynced;

    /// <summary>Whether the operation of this name and number fails.</summary>
    public Func<string, int, bool> Fails { get; set; } = (_, _) => false;

    public List<string> Operations { get; } = [];

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path)
    {
        Attempt(nameof(Read));
        return disk.Read(path);
    }

    public void Write(string path, byte[] bytes)
    {
        disk.Write(path, bytes[..(bytes.Length / 2)]);
        Attempt(nameof(Write));
        disk.Write(path, bytes);
    }

    public void Move(string from, string to)
    {
        Attempt(nameof(Move));
        disk.Move(from, to);
    }

    public void SyncFolder(string folder) => Attempt(nameof(SyncFolder));

    private void Attempt(string operation)
    {
        Operations.Add(operation);
        if (Fails(operation, Operations.Count - 1))
            throw new IOException("No space left on device.");
    }
}
