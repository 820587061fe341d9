namespace Kelto.Engine;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    private readonly bool waitsForDevice;

    private DiskFileSystem(bool waitsForDevice) => this.waitsForDevice = waitsForDevice;

    /// <summary>What is written survives a power cut.</summary>
    public static DiskFileSystem Durable { get; } = new(waitsForDevice: true);

    /// <summary>What is written survives only the end of the process: much faster, and enough for tests and tools.</summary>
    public static DiskFileSystem Unsynced { get; } = new(waitsForDevice: false);

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, fileOffset: 0);
        if (!waitsForDevice)
            return;

        // On Linux the runtime's own flush can swallow an I/O error.
        if (OperatingSystem.IsLinux())
            Libc.Sync(file, path);
        else
            RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void SyncFolder(string folder)
    {
        if (!waitsForDevice || OperatingSystem.IsWindows())
            return;

        using var handle = Libc.OpenFolder(folder);
        Libc.Sync(handle, folder);
    }
}
