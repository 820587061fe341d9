/*
 * Checks that SaveFile keeps a usable state on disk when operations fail, files are damaged or
 * nothing has changed, and that a data folder can be locked only once at a time. Arrange empties
 * the host's folder and builds a starting state with Store. StoredCash opens a new SaveFile each
 * time, so it reports what the disk holds and not what an earlier instance remembers. Tests that
 * need failures pass a FailingFileSystem, which numbers its operations from 0.
 */
namespace Kelto.Tests.Storage;

public sealed class DurabilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The order matters: Arrange compares with &gt;=, so the last member also makes both saves
    /// before it deletes the newer one.
    /// </summary>
    public enum Folder { Empty, OneSave, TwoSaves, OnlyThePreviousGeneration }

    private string SavePath => Path.Combine(host.DataFolder, "save.json");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Folder.Empty, 0)]
    [InlineData(Folder.OneSave, 1)]
    [InlineData(Folder.TwoSaves, 2)]
    [InlineData(Folder.OnlyThePreviousGeneration, 1)]
    public void Whichever_operation_of_a_save_fails_the_old_or_the_new_state_is_found(Folder start, int oldCash)
    {
        var found = new List<int>();
        // Round 0 fails every operation, round 1 lets the first through, and so on until a save
        // meets no failure and ends the loop.
        for (var failing = 0; ; failing++)
        {
            Arrange(start);
            var files = new FailingFileSystem();
            var file = new SaveFile(files, host.DataFolder);
            // Clearing restarts the numbering, so operation 0 is the first one after the
            // constructor.
            files.Operations.Clear();
            files.Fails = (_, number) => number >= failing;
            var linesBefore = host.LogLines.Count;
            file.Save("cash", 99);
            if (file.Sync())
                break;

            Assert.Contains(host.LogLines.Skip(linesBefore), line => line.Message.Contains("No space left"));
            found.Add(StoredCash());

            // The same instance must still hold the unsaved 99 after its failed sync and write it
            // now.
            files.Fails = (_, _) => false;
            Assert.True(file.Sync());
            Assert.Equal(99, StoredCash());
        }

        // Only the last operation, the sync of the folder, comes after the new state is in place.
        Assert.Equal([.. Enumerable.Repeat(oldCash, found.Count - 1), 99], found);
        // Each failing round stands for one operation, so this is also the number of operations in
        // a save.
        Assert.InRange(found.Count, 3, 4);
    }

    [Theory]
    [InlineData("\"cash\": 2", "\"cash\": 7")]
    [InlineData("\"version\": 1", "\"version\": 2")]
    [InlineData("\"checksum\"", "\"sum\"")]
    [InlineData("\n}}", "")]
    [InlineData("{\"version\"", "\0\0\0")]
    public void A_damaged_save_is_set_aside_and_the_previous_generation_loads(string original, string damage)
    {
        Arrange(Folder.TwoSaves);
        // Replace changes nothing if the text is absent, so the rows must match the saved format
        // to the letter; otherwise 2 would load below.
        var damaged = File.ReadAllText(SavePath).Replace(original, damage);
        File.WriteAllText(SavePath, damaged);
        // The message about the previous generation must be logged even with Log switched off.
        Log.Enabled = false;

        Assert.Equal(1, StoredCash());
        Assert.Contains(host.LogLines, line => line.Message.Contains("previous generation"));
        Store(3);
        File.WriteAllText(SavePath, "[]");
        // Still 1: the damaged file holding 2 was set aside and did not become the previous
        // generation when 3 was stored.
        Assert.Equal(1, StoredCash());

        Assert.Equal([damaged, "[]"], Directory.GetFiles(host.DataFolder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_save_that_can_be_neither_read_nor_moved_is_not_written_over()
    {
        Arrange(Folder.OneSave);
        var original = File.ReadAllText(SavePath);
        var files = new FailingFileSystem { Fails = (operation, _) => operation is "Read" or "Move" };
        var file = new SaveFile(files, host.DataFolder);
        Assert.False(file.Sync());

        files.Fails = (_, _) => false;
        // Saves twice, because a file merely kept as the previous generation would be replaced by
        // the second save.
        foreach (var cash in new[] { 5, 6 })
        {
            file.Save("cash", cash);
            Assert.True(file.Sync());
        }

        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*damaged*"))));
    }

    [Fact]
    public void Saving_unchanged_values_keeps_the_previous_generation()
    {
        Arrange(Folder.TwoSaves);
        // If this save of an equal value made a new generation, the previous one would hold 2 and
        // not 1.
        Store(2);

        File.Delete(SavePath);

        Assert.Equal(1, StoredCash());
    }

    [Fact]
    public void The_real_disk_syncs_a_save_and_reports_a_missing_folder()
    {
        var file = new SaveFile(DiskFileSystem.Durable, host.DataFolder);
        file.Save("cash", 4);

        Assert.True(file.Sync());
        Assert.Equal(4, StoredCash());
        Assert.False(new SaveFile(DiskFileSystem.Durable, Path.Combine(host.DataFolder, "gone")).Sync());
    }

    [Fact]
    public void A_data_folder_serves_one_copy_of_the_game_at_a_time()
    {
        var folder = Path.Combine(host.DataFolder, "new", "folder");
        using (DataFolderLock.Take(folder))
            Assert.Contains("Another copy", Assert.Throws<IOException>(() => DataFolderLock.Take(folder)).Message);

        DataFolderLock.Take(folder).Dispose();
        Store(1);
        // Store has made SavePath a file, so it can't serve as a folder.
        Assert.Contains("cannot be used", Assert.Throws<IOException>(() => DataFolderLock.Take(SavePath)).Message);
    }

    private static int StoredCash() => new SaveFile().Load("cash", 0);

    private static void Store(int cash)
    {
        var file = new SaveFile();
        file.Save("cash", cash);
        Assert.True(file.Sync());
    }

    private void Arrange(Folder folder)
    {
        Array.ForEach(Directory.GetFiles(host.DataFolder), File.Delete);
        if (folder >= Folder.OneSave)
            Store(1);
        if (folder >= Folder.TwoSaves)
            Store(2);
        if (folder == Folder.OnlyThePreviousGeneration)
            File.Delete(SavePath);
    }
}
