/*
 * Checks that values saved through the shared SaveFile come back unchanged, both at once and after
 * a relaunch, and that only synced changes last. AfterRelaunch does the full round: save, write
 * all to file, relaunch the host and load. The File property asks EasyDataHelper again at each
 * use, so a test doesn't hold on to an instance from before the relaunch.
 */
using CsCheck;

namespace Kelto.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private enum Kind : byte { Small = 2, Large = 4 }

    private static SaveFile File => EasyDataHelper.Instance.GetSaveFileHelper();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_what_was_synced_survives_a_relaunch()
    {
        File.Save("kept", 1);
        File.Save("deleted", 2);
        File.DeleteKey("deleted");
        EasyDataHelper.Instance.SaveAllToFile();
        File.Save("kept", 3);
        // The unsynced 3 is visible at once, but after the relaunch the synced 1 is back.
        Assert.Equal(3, File.Load("kept", 0));

        host.Relaunch();

        Assert.Equal(1, File.Load("kept", 0));
        Assert.Equal(-1, File.Load("deleted", -1));
        Assert.False(File.HasKey("deleted"));
    }

    [Fact]
    public void Values_come_back_as_they_were_saved()
    {
        double[] amounts = [0.1, 1e303, double.Epsilon, double.PositiveInfinity, double.NegativeInfinity, double.NaN];
        Assert.Equal(amounts, AfterRelaunch(amounts));
        Assert.Equal(long.MaxValue, AfterRelaunch(long.MaxValue));
        Assert.Equal(DateTime.MinValue, AfterRelaunch(DateTime.MinValue));
        Assert.Equal("\"Zoë\"\n店", AfterRelaunch("\"Zoë\"\n店"));

        // Covers an undefined enum key, a null and an empty array, and keys out of numeric order;
        // comparing lists checks the order too.
        var props = new Dictionary<Kind, int[]?> { [Kind.Large] = [1], [(Kind)5] = null, [Kind.Small] = [] };
        Assert.Equal(props.ToList(), AfterRelaunch(props).ToList());

        File.Save<Record?>("none", null);
        // A saved null must come back as null and not give way to the fallback.
        Assert.Null(File.Load<Record?>("none", new Record()));
    }

    [Fact]
    public void Every_amount_keeps_all_its_bits()
    {
        var file = File;
        // One thread, because all samples share the key "amount" and could overwrite each other
        // between save and load.
        Gen.Double.Sample(amount =>
        {
            file.Save("amount", amount);
            return file.Load("amount", 0d).Equals(amount);
        }, threads: 1);
    }

    [Fact]
    public void A_record_is_copied_in_and_out_without_its_callbacks()
    {
        var record = new Record { Level = 3, Name = "Ada", Callback = () => { } };
        record.Stock.Add(7);
        File.Save("record", record);
        record.Level = 4;
        // Clears only the loaded copy; the stored list must stay as it was.
        File.Load("record", record).Stock.Clear();

        var loaded = File.Load("record", record);

        Assert.Equal((3, "Ada", null), (loaded.Level, loaded.Name, loaded.Callback));
        // The initialiser already puts 1 in Stock, so loading must replace the contents: adding to
        // them would give 1, 1, 7.
        Assert.Equal([1, 7], loaded.Stock);
    }

    private T AfterRelaunch<T>(T value)
    {
        // The quotes in the key check that names are escaped as well as values.
        File.Save("\"value\"", value);
        EasyDataHelper.Instance.SaveAllToFile();
        host.Relaunch();
        Assert.True(File.HasKey("\"value\""));
        return File.Load<T>("\"value\"", default!);
    }

    private sealed class Record
    {
        public readonly List<int> Stock = [1];
        public int Level;
        public Action? Callback;

        public string Name { get; set; } = "";

        /// <summary>
        /// Throws when read, so saving a record fails if it touches this computed property.
        /// </summary>
        public int Derived => throw new InvalidOperationException($"{Name} has nothing to derive from.");
    }
}
