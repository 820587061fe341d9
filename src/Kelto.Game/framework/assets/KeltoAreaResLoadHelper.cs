namespace GameUtil;

/// <summary>What the five markets of an area share: goods, interiors, figures and the floor's templates.</summary>
public sealed class KeltoAreaResLoadHelper() : KeltoResLoadHelper<KeltoAreaResLoadHelper>("area", Atl_GameView)
{
    public const string Atl_GameView = "GameView";

    /// <summary>Where a template is published to be in every area's bundle.</summary>
    public const string TemplateRoot = AssetBundle.TemplateRoot + "area/";

    /// <param name="index">A market of the area.</param>
    public void Init(int index)
    {
        if (AreaOf(index) != mIndex)
            Replace(AreaOf(index));
    }

    /// <summary>
    /// A figure as the markets of the current area show it: an area dresses its people in figures of its own, under
    /// <c>figures/area1/</c> and so on, and wears the common one of that name where it has none.
    /// </summary>
    public static FigureData GetSkeletonDataAsset(string name) =>
        FigureData.Load(HasFigure($"area{Instance.mIndex}/{name}") ? $"area{Instance.mIndex}/{name}" : name);

    /// <summary>As the figure of that name, or where there is none, as the other.</summary>
    public static FigureData GetSkeletonDataAsset(string name, string fallback) =>
        GetSkeletonDataAsset(HasFigure($"area{Instance.mIndex}/{name}") || HasFigure(name) ? name : fallback);

    /// <summary>The area's own figure of that name, at rest or playing a loop.</summary>
    public static Figure NewFigure(string name, string? loop = null)
    {
        var figure = new Figure { Data = GetSkeletonDataAsset(name) };
        if (loop != null)
            figure.Play(loop, loop: true);
        return figure;
    }

    public static bool HasFigure(string name) => Content.ReadText($"art/figures/{name}.figure") != null;
}
