namespace Kelto.Engine;

/// <summary>The file operations that saving is made of. A host may provide its own as a service.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or replaces a file, and returns once its bytes are on the device.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Returns once the renames made in a folder are on the device.</summary>
    void SyncFolder(string folder);
}
