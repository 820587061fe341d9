namespace KeltoView;

/// <summary>
/// Each manager has a face and a figure of his own, drawn in <c>figures/managers/</c> under his name in the manager table,
/// and shown the same in the lists, on his card and in the station he runs. One without a drawing wears his rank's.
/// </summary>
public static class ManagerLooks
{
    public const string Folder = "managers/";

    public static FigureData Of(KeltoManagerData manager) => KeltoAreaResLoadHelper.HasFigure(Folder + manager.Name)
        ? FigureData.Load(Folder + manager.Name)
        : FigureData.Load($"manager{ManagerLevel.Super - manager.Level}_SkeletonData");
}
