using static System.Globalization.CultureInfo;

namespace GameUtil;

public partial class NumberUnit
{
    private const string UnitTable = "CSVTable/Units";

    private static readonly RunLocal<List<NumberUnitModel>?> unitList = new();

    /// <summary>The table's name for the unit of an <see cref="IdleNumber"/>; empty when it has none.</summary>
    public static string GetNumberUnit(int unit)
    {
        if (unitList.Value == null)
            InitNumberUnitModels();
        return unitList.Value!.ElementAtOrDefault(unit)?.Name ?? "";
    }

    public static void InitNumberUnitModels() => unitList.Value =
    [
        .. new CSVLoader().LoadCSV(UnitTable).Records
            .Select(row => new NumberUnitModel(int.Parse(row.GetField("id")!, InvariantCulture), row.GetField("abbr")!)),
    ];
}
